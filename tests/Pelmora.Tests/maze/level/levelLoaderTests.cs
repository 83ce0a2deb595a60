/*
 * Checks how the level picks its map and style: continuing from a store, going back to an earlier
 * map, leaving the dungeon style, and keeping the dungeon mode. Fakes for the level store and step
 * panel are put in through Built, so the level has them before its first frame. Progress and the
 * preference store can be set earlier, through Before.
 */
using System.Numerics;
using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

public class levelLoaderTests
{
    /// <summary>No store, a store with nothing in it, a stored level: the error said, and the maps recorded.</summary>
    public static TheoryData<string, Func<ILevelStateStore?>, string?, int> Stores => new()
    {
        { "no store", () => null, "Error: no level store to continue from; a new map is made", 1 },
        { "nothing stored", () => new FakeLevelStore(0, 1, Vector2.Zero, stored: false), "Error: no saved level to continue; a new map is made", 1 },
        { "stored", () => new FakeLevelStore(1, 0, new Vector2(576, -192)), null, 0 },
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void Continuing_TakesTheStoredLevel_OrSaysWhyNot_AndMakesANewMap(string what, Func<ILevelStateStore?> store, string? error, int recorded)
    {
        // The dungeon flag is stored as 1 in each case, so the later check can tell a restored
        // level, which reads it, from a new map, which does not.
        using var game = TestLevel.With(LevelMaps.SixChests, LevelMaps.NoDeadEnds).Mode(LastLvlInfo.WhatLoad.fromMemory)
            .Before(g => g.World.Store.SetInt(GameSceneController.dungeonKey, 1))
            .Built(l => l.saveStateGame = store()).Build();
        var level = game.Level;
        Assert.True(recorded == level._lastMaps.maps.Count, what);
        Assert.Equal(error != null, game.Sink.Contains("a new map is made"));
        if (error != null) Assert.True(game.Sink.Contains(error), what);
        // Only a restored level takes the stored dungeon mode; a new map leaves it.
        Assert.Equal(error == null, level.isDungeon());
        // The 9 by 6 cells are laid out whether the level was restored or newly made.
        Assert.Equal(54, level.mapContent.childCount);
    }

    [Fact]
    public void GoingBack_TakesThisMapsStepsAndTheEarlierMapsWholeDistance_AndCountsOnFromThere()
    {
        var panel = new FakeStepPanel(30);
        using var game = TestLevel.With(LevelMaps.SixChests, LevelMaps.NoDeadEnds).Built(l => l._stepPanel = panel).Build();
        var level = game.Level;
        // Moves the map index on before the load, so that going back has something to undo; it
        // must end at 0.
        game.Saves.incIndexMap();
        level.LoadMap(LastLvlInfo.WhatLoad.nextExist);
        game.Saves.setCountStep(100);

        level.LoadMap(LastLvlInfo.WhatLoad.previewExist);
        // 100 steps less the panel's 30 leave 70.
        Assert.Equal(70, game.Saves.getCountStep());
        Assert.Equal(1, panel.recounts);
        Assert.Equal(0, game.Saves.getIndexMap());
        // Three maps have been opened by now: the first one, the next one and the earlier one
        // again.
        Assert.Equal(3, panel.refreshes);
    }

    [Fact]
    public void ANewStyle_IsNeverTheDungeons_AndLeavesTheDungeon()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var loader = game.Level.loader;
        var styles = game.Settings.getCountGameBgs();
        var seen = new HashSet<int>();
        for (var i = 0; i < 3 * styles; i++)
        {
            // Each round starts in the dungeon, style 0, so each draw has to get out of it.
            loader.setDangionMap();
            Assert.Equal(0, game.Level.currDictionaryMap);
            loader.setRandomMapStyle();
            Assert.False(game.Level.isDungeon());
            seen.Add(game.Level.currDictionaryMap);
        }
        Assert.DoesNotContain(0, seen);
        // With style 0 kept for the dungeon, the others run from 1 to the count less one.
        Assert.All(seen, s => Assert.InRange(s, 1, styles - 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDungeonMode_ComesBackAsItWasStored(bool dungeon)
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var level = game.Level;
        level._isDungeon = dungeon;
        level.loader.SaveDungeonState();
        // The flag is turned round between saving and loading, so the right answer can only come
        // from the store.
        level._isDungeon = !dungeon;
        level.loader.LoadDungeonState();
        Assert.Equal(dungeon, level.isDungeon());
    }
}
