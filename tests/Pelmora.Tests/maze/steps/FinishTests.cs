/*
 * Sends the character into the finish gate and checks what follows: the event, the map reload, the
 * map counter, the list of past maps and the analytics reports. The body is simply placed on the
 * gate, and a few frames run so that the trigger and the load of the next map can happen. The
 * ranges used to report finished maps are tested directly on bucket, without a level.
 */
using Pelmora.chests;
using Pelmora.data;
using Pelmora.maze.level;
using Pelmora.maze.steps;
using Pelmora.platform;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.steps;

public class FinishTests
{
    /// <summary>
    /// The counter starts at 3: it becomes 4 outside the dungeon and stays 3 inside it.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void WalkingIntoTheGate_LoadsTheNextMap_AndMovesTheCounterOnOutsideTheDungeon(bool dungeon, int counterAfter)
    {
        using var game = StepsLevel.Open();
        game.Saves.setIndexMap(3);
        game.Level._isDungeon = dungeon;
        game.ClearEnemies();
        // Buildings are listed start first, so index 1 is the finish; the next line confirms it.
        var gate = game.Level.getPortals()[1];
        Assert.NotNull(gate.GetComponent<finishBuilding>());
        var reached = 0;
        void count() => reached++;
        // The event is static and outlives this game, so the handler has to come off in the
        // finally block, or it would go on counting in later tests.
        finishBuilding.OnPersontriggered += count;
        try
        {
            var reloads = 0;
            game.Level.OnReloadMap += () => reloads++;
            game.Body().position = gate.transform.position;
            game.Game.RunFrames(3);

            Assert.Equal(1, reached);
            Assert.Equal(1, reloads);
            Assert.Equal(counterAfter, game.Saves.getIndexMap());
            Assert.True(gate.IsDestroyed);
            Assert.Equal(dungeon ? 1 : 2, game.Level._lastMaps.maps.Count);
            var start = game.Level.getCellByIndex(LevelMaps.START)!.getPersResp()!.position;
            Assert.Equal(start, game.Body().position);
        }
        finally
        {
            finishBuilding.OnPersontriggered -= count;
        }
    }

    [Fact]
    public void WalkingIntoTheGate_ReportsTheShareOfThisMapsChestsOpened_OnceAndBeforeTheNextMap()
    {
        using var game = StepsLevel.Open();
        game.ClearEnemies();
        var analytics = new ValueAnalytics();
        // The recorder must be in place before the body reaches the gate, because the reports are
        // sent on the way to the next map.
        Platform.Analytics = analytics;
        var chests = game.Level.GetChsetBuildings();
        Assert.Equal(6, chests.Count);
        chests[0].setOpen();
        chests[1].setOpen();
        var gate = game.Level.getPortals()[1];
        game.Body().position = gate.transform.position;
        game.Game.RunFrames(3);
        // Two of the six chests this map had, not the closed chests of the next one.
        Assert.Equal([2.0 / 6], analytics.values(CalculateOpenChest.OPEN_EVENT));
        Assert.Single(analytics.events, e => e.name.StartsWith("GetGoldAlLvl:count:", StringComparison.Ordinal));
        Assert.True(gate.IsDestroyed);
    }

    /// <summary>
    /// Keeps reports in the order they came. As values returns every match, comparing it with a
    /// one-element list also proves that the event was sent only once.
    /// </summary>
    private sealed class ValueAnalytics : IAnalytics
    {
        public readonly List<(string name, double? value)> events = new();

        public bool Enabled { get; set; } = true;

        public void Report(string name, double? value = null) => events.Add((name, value));

        public List<double?> values(string name) => events.Where(e => e.name == name).Select(e => e.value).ToList();
    }

    /// <summary>
    /// The rows sit on the edges: 4 is the last single number, 5 opens the first range, and 19 and
    /// 20 lie on either side of the last boundary.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(4, "4")]
    [InlineData(5, "5-9")]
    [InlineData(19, "10-19")]
    [InlineData(20, "20+")]
    public void FinishedMaps_AreReportedOneByOneThenInRanges(int indexMap, string bucket) =>
        Assert.Equal(bucket, finishBuilding.bucket(indexMap));
}
