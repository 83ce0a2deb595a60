/*
 * Checks when the level may reuse its graph object: one already given to a worker is replaced, and
 * an unused one is filled in place.
 */
using Pelmora.maze;

namespace Pelmora.Tests.maze.level;

public class levelGraphTests
{
    [Fact]
    public void AGraphHandedToAWorker_IsNeverFilledAgain_WhileAFreshOneIsUsed()
    {
        using var game = TestLevel.With(LevelMaps.SixChests, LevelMaps.NoDeadEnds).Build();
        var level = game.Level;
        // Join waits for the worker; without it the graph could be read while half filled.
        level.calculateMatrixMap(LevelMaps.SixChests).Join();
        var first = level._mapGraph!;
        Assert.True(first.isInitialize());

        level.calculateMatrixMap(LevelMaps.NoDeadEnds).Join();
        Assert.NotSame(first, level._mapGraph);
        Assert.True(level._mapGraph!.isInitialize());

        var fresh = new MapGraph(game.World.Log, game.World.Clock);
        level._mapGraph = fresh;
        level.calculateMatrixMap(LevelMaps.SixChests).Join();
        Assert.Same(fresh, level._mapGraph);
        Assert.True(fresh.isInitialize());
    }
}
