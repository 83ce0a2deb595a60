/*
 * Checks what is laid on and around the maze grid: the ring of margin cells, the coins on dead
 * ends, and the start and finish buildings. The ring is tested as plain geometry without a level,
 * while the other tests build small maps from cell keys and look at the objects placed on them.
 */
using System.Numerics;
using Pelmora.maze.population;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.population;

public class groundPlacerTests
{
    /// <summary>
    /// The count is the whole content less the 9 by 6 grid: margins of 1 and 1 give 11 * 8 - 54 =
    /// 34 cells, and a left margin of 1 alone gives two columns of 6, so 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 2 * 6)]
    [InlineData(0, 1, 2 * 9)]
    [InlineData(1, 1, 11 * 8 - 9 * 6)]
    [InlineData(2, 1, 13 * 8 - 9 * 6)]
    public void TheMarginRing_IsTheMiddleOfEveryCellAroundTheGrid_InsideTheContent(int left, int top, int count)
    {
        const float w = 128;
        var points = groundPlacer.marginPoints(w, left, top);
        Assert.Equal(count, points.Count);
        Assert.Equal(count, points.Distinct().Count());
        int across = 9 + 2 * left, down = 6 + 2 * top;
        Assert.All(points, p =>
        {
            // A whole cell of the ring: half a cell from the content's edges at least, never on the grid.
            Assert.InRange(p.X, w / 2, across * w - w / 2);
            Assert.InRange(-p.Y, w / 2, down * w - w / 2);
            // Y runs downwards as negative numbers, hence the sign change. Casting cuts to the
            // cell index: X = 192 gives i = 1, whose middle is 128 * 1.5 = 192.
            int i = (int)(p.X / w), j = (int)(-p.Y / w);
            Assert.Equal(w * (i + 0.5f), p.X);
            Assert.Equal(w * (j + 0.5f), -p.Y);
            Assert.False(i >= left && i < left + 9 && j >= top && j < top + 6, $"{p} lies on the grid");
        });
    }

    /// <summary>A top road from start to finish with this many dead ends under it.</summary>
    private static string deadEnds(int n) =>
        MazeFixtures.map([(0, "00s0"), (1, "2020"), (2, "2020"), (3, "f000"), .. Enumerable.Range(18, n).Select(i => (i, "e000"))]);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(6, groundPlacer.COUNT_COIN)]
    public void Coins_LieOnDeadEnds_AtMostFour(int ends, int coins)
    {
        using var game = TestLevel.With(deadEnds(ends)).Build();
        var placed = game.Level.otherObjects.Where(o => o.name == "coin").ToList();
        Assert.Equal(coins, placed.Count);
        var points = game.Level.getCells("e").Select(c => c.getRespDot().position).ToList();
        // Half a cell back from a dead end's open side.
        Assert.All(placed, c => Assert.Contains(points, p => Vector2.Distance(p, c.transform.position) < game.Level.getWidthCellTemplate()));
    }

    [Fact]
    public void StartAndFinish_GetOneBuildingEach_EvenWhenTheKeyIsOnSeveralCells()
    {
        // Cells 0 and 9 share the start key, 1 and 10 the finish key. The first cell of each gets
        // the building, start before finish.
        using var game = TestLevel.With(MazeFixtures.map((0, "00s0"), (1, "f000"), (9, "00s0"), (10, "f000"))).Build();
        var buildings = game.Level.getPortals();
        Assert.Equal(2, buildings.Count);
        Assert.Equal(game.Level.getCellByIndex(0)!.transform.position, buildings[0].transform.position);
        Assert.Equal(game.Level.getCellByIndex(1)!.transform.position, buildings[1].transform.position);
    }
}
