using System.Numerics;
using Pelmora.Engine.Diagnostics;
using Pelmora.maze;
using D = Pelmora.maze.MapGraph.Direction;

namespace Pelmora.Tests.maze;

public class MazeWalkerTests
{
    [Theory]
    [InlineData(-2, 1, D.left)]
    [InlineData(2, -1, D.rignt)]
    [InlineData(1, 2, D.top)]
    [InlineData(-1, -2, D.bottom)]
    [InlineData(1, 1, D.top)]     // ties go up or down
    [InlineData(1, -1, D.bottom)]
    [InlineData(0, 0, D.top)]
    public void the_entered_side_is_the_nearest_one(float dx, float dy, D expected) =>
        Assert.Equal(expected, AnchorAtCellLogic.GetAnchor(new Vector2(10, 20), new Vector2(10 + dx, 20 + dy)));

    [Fact]
    public void leaving_cells_falls_back_or_forgets()
    {
        var pos = new LastAnchorPosition();
        pos.Add(3, 2);
        pos.Add(4, 0);
        pos.Remove(3); // left the previous cell after entering the next
        Assert.Equal((-1, -1, 4, 0), (pos.lastIndex, pos.lastSide, pos.Index, pos.Side));

        pos.Add(5, 0);
        pos.Remove(5); // left the current cell: back to the one before
        Assert.Equal((4, 0), (pos.Index, pos.Side));
        pos.Remove(9); // a cell it is not in changes nothing
        Assert.Equal((4, 0), (pos.Index, pos.Side));

        pos.Remove();
        Assert.Equal((-1, -1, -1, -1), (pos.lastIndex, pos.lastSide, pos.currentIndex, pos.currentSide));
    }

    [Theory]
    [InlineData("7777", 3, 2, D.left, "", "", "82 51 88 121")]
    [InlineData("7777", 3, 2, D.left, "left", "", "51 88 121")]
    [InlineData("7777", 3, 2, D.left, "", "top rignt bottom", "82")]
    [InlineData("7777", 3, 2, D.left, "left", "top rignt bottom", "51 88 121")] // all low: take them anyway
    [InlineData("1400", 3, 2, D.left, "", "", "82 51")]                        // the way inside, or back
    [InlineData("2020", 0, 2, D.left, "", "", "76")]                           // nothing off the grid
    [InlineData("0000", 8, 5, D.rignt, "", "", "")]
    public void next_anchors_are_across_the_sides_the_walker_may_take(string code, int col, int row, D from,
        string ignore, string low, string expected)
    {
        static D[] sides(string names) =>
            names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<D>).ToArray();
        var found = NearestCellLogic.FindCells(code, col, row, from, sides(ignore), sides(low), new Log());
        Assert.Equal(expected, string.Join(' ', found));
    }
}
