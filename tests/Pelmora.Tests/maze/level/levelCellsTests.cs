/*
 * Checks the two ways to look up cells: by a piece of their code and by a point on the map.
 */
using System.Numerics;

namespace Pelmora.Tests.maze.level;

public class levelCellsTests
{
    /// <summary>
    /// A key matches anywhere in a four-character code, so "s" finds the one start cell; 17 of the
    /// 54 cells have a code other than "0000".
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("x", 0)]
    [InlineData("s", 1)]
    [InlineData("d", 6)]
    [InlineData("2020", 7)]
    [InlineData("0000", 54 - 17)]
    public void CellsByCode_AreThoseWhoseCodeHoldsTheKey(string key, int count)
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var cells = game.Level.getCells(key);
        Assert.Equal(count, cells.Count);
        Assert.Equal(cells.OrderBy(c => c.Index), cells);
    }

    [Fact]
    public void TheCellAtAPoint_IsTheNearest_AndTheEarlierOneOnATie()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var level = game.Level;
        var a = level.getCellByIndex(10)!.getRespDot().position;
        var b = level.getCellByIndex(11)!.getRespDot().position;
        Assert.Equal(10, level.getCellInfoByPos(a + new Vector2(3, -2))!.Index);
        // The midpoint is equally far from both cells, so the lower index wins; one unit to the
        // right tips it to 11.
        Assert.Equal(10, level.getCellInfoByPos((a + b) / 2)!.Index);
        Assert.Equal(11, level.getCellInfoByPos((a + b) / 2 + new Vector2(1, 0))!.Index);
    }
}
