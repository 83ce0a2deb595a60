using System.Numerics;
using Pelmora.maze.population;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.population;

public class groundPlacerTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 2 * 6)]
    [InlineData(0, 1, 2 * 9)]
    [InlineData(1, 1, 11 * 8 - 9 * 6)]
    public void TheMarginRing_IsEveryPointOfTheWidenedGridOutsideTheGrid(int left, int top, int count)
    {
        var points = groundPlacer.marginPoints(128, left, top);
        Assert.Equal(count, points.Count);
        Assert.Equal(count, points.Distinct().Count());
        // Nothing inside the grid itself, whose cell centres lie between 128 and 9 x 128 across, 6 x 128 down.
        Assert.DoesNotContain(points, p => p.X > 64 && p.X < 128 * 9.5f && p.Y < -64 && p.Y > -128 * 6.5f);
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
        using var game = TestLevel.With(MazeFixtures.map((0, "00s0"), (1, "f000"), (9, "00s0"), (10, "f000"))).Build();
        var buildings = game.Level.getPortals();
        Assert.Equal(2, buildings.Count);
        Assert.Equal(game.Level.getCellByIndex(0)!.getRespDot().position, buildings[0].transform.position);
        Assert.Equal(game.Level.getCellByIndex(1)!.getRespDot().position, buildings[1].transform.position);
    }
}
