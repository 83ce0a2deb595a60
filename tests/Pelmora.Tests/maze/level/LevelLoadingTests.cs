/*
 * Follows which map a level loads and what it records: a new run, going back and forward, dungeon
 * mode, continuing a stored level, and a catalogue without maps. LevelGame opens the game, and its
 * beforeLevel step changes saves, settings or store after the wait for the menu and before the
 * level reads them. The outcome is read from currIndexMap and currDictionaryMap, and from the
 * _lastMaps history that decides whether the next load repeats a map or makes a new one.
 */
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.Tests.maze.level;

public class LevelLoadingTests
{
    [Fact]
    public void FirstLevelAfterStart_ClearsTheRun_AndRecordsOneMapInANormalStyle()
    {
        using var game = LevelGame.Open(beforeLevel: g =>
        {
            // Leaves traces of an earlier run, steps, map index and stored state, which the
            // default load mode randomClrProgress has to clear.
            g.Saves.setCountStep(420);
            g.Saves.setIndexMap(7);
            g.World.Store.SetString(GameSceneController.SAVE_GAME_STATE, "{}");
        });
        var level = game.Level;
        Assert.Equal(0, game.Saves.getCountStep());
        Assert.Equal(0, game.Saves.getIndexMap());
        Assert.False(game.World.Store.HasKey(GameSceneController.SAVE_GAME_STATE));
        // Style 0 belongs to dungeons, so a normal map draws from 1 upwards.
        Assert.InRange(level.currDictionaryMap, 1, game.Settings.getCountGameBgs() - 1);
        Assert.False(level.isDungeon());
        var entry = Assert.Single(level._lastMaps.maps);
        Assert.Equal((level.currIndexMap, level.currDictionaryMap, 0), (entry.IndexMap, entry.MapDictionary, entry.DifficultyIndex));
        Assert.Equal(1, level._lastMaps.curr);
        Assert.Equal(54, level.mapContent.childCount);
        Assert.Equal(game.Settings.getMap(level.currIndexMap), level.currMap);
        // The mode is static and would carry over to the next load; once used it falls back to
        // nextExist, so later loads go on with the run instead of clearing it.
        Assert.Equal(LastLvlInfo.WhatLoad.nextExist, GameSceneController.needLoadMap);
    }

    [Fact]
    public void SentBackFromB_ReturnsToA_AndFinishingAAgainBringsB()
    {
        using var game = LevelGame.Open();
        var level = game.Level;
        var a = (level.currIndexMap, level.currDictionaryMap);
        // Plays the part of finishing the map: the index is raised first, then the next map is
        // loaded.
        game.Saves.incIndexMap();
        level.LoadMap(LastLvlInfo.WhatLoad.nextExist);
        var b = (level.currIndexMap, level.currDictionaryMap);
        Assert.NotEqual(a.currDictionaryMap, b.currDictionaryMap);
        Assert.Equal(2, level._lastMaps.maps.Count);

        // Going back moves the history's cursor but keeps B in the list. That is why the next load
        // finds B again, and the list still has two entries at the end.
        level.OnCatchEnemyPerson(GameSceneController.CATCH_GO_TO_BACK);
        Assert.Equal(a, (level.currIndexMap, level.currDictionaryMap));
        Assert.Equal(0, game.Saves.getIndexMap());

        game.Saves.incIndexMap();
        level.LoadMap(LastLvlInfo.WhatLoad.nextExist);
        Assert.Equal(b, (level.currIndexMap, level.currDictionaryMap));
        Assert.Equal(1, game.Saves.getIndexMap());
        Assert.Equal(2, level._lastMaps.maps.Count);
    }

    [Fact]
    public void SentBackOnTheFirstMap_MakesANewMap()
    {
        using var game = LevelGame.Open();
        var level = game.Level;
        var first = level.currDictionaryMap;
        level.OnCatchEnemyPerson(GameSceneController.CATCH_GO_TO_BACK);
        Assert.NotEqual(first, level.currDictionaryMap);
        // With nothing before the first map, the new one is pushed behind it and the cursor goes
        // from 1 to 2.
        Assert.Equal(2, level._lastMaps.curr);
    }

    [Fact]
    public void Exile_MakesEveryFollowingMapADungeon_UntilTheSceneOpensAgain()
    {
        using var game = LevelGame.Open();
        var level = game.Level;
        level.setDangionMap();
        level.OnCatchEnemyPerson(GameSceneController.CATCH_EXILE);
        level.LoadMap(LastLvlInfo.WhatLoad.nextExist);
        Assert.True(level.isDungeon());
        Assert.Equal(0, level.currDictionaryMap);
        // Dungeon maps are not recorded: after two of them the history still holds just the normal
        // map from the opening.
        Assert.Single(level._lastMaps.maps);
        level.saveGameState();
        Assert.Equal(1, game.World.Store.GetInt(GameSceneController.dungeonKey));

        // The stored 1 does not matter here, because the scene opens with nextExist; dungeon mode
        // is taken up again when the mode is fromMemory, as the next test shows.
        game.World.Scenes.LoadSceneAsync(LevelGame.SCENE);
        game.Game.RunFrames(3);
        Assert.False(game.Level.isDungeon());
        Assert.NotEqual(0, game.Level.currDictionaryMap);
    }

    [Fact]
    public void Continue_RestoresTheStoredLevel_WithDungeonMode_AndDecoratesItAnew()
    {
        // On the top row's road, where no wall pushes the body.
        var store = new FakeLevelStore(0, 0, new System.Numerics.Vector2(576, -192));
        // The store is handed over through built, because it has to be in place when the level
        // first loads.
        using var game = LevelGame.Open([LevelMaps.SixChestsOnRoads], LastLvlInfo.WhatLoad.fromMemory,
            beforeLevel: g => g.World.Store.SetInt(GameSceneController.dungeonKey, 1), built: l => l.saveStateGame = store);
        var level = game.Level;
        Assert.True(level.isDungeon());
        Assert.Equal((0, 0), (level.currIndexMap, level.currDictionaryMap));
        Assert.Equal(new System.Numerics.Vector2(576, -192), level.getpersonRigidBody()!.transform.localPosition);
        Assert.Equal(2, level.getPortals().Count);
        // The fake store restores only the map, the character and the portals. The coins are laid
        // anew by the level, one for each of this map's two dead ends, cells 17 and 25.
        Assert.Equal(2, level.otherObjects.Count(o => o.name == "coin"));
        Assert.Empty(level._lastMaps.maps);

        level.openManu();
        Assert.Equal(1, store.saves);
    }

    [Fact]
    public void ContinueWithoutAStoredLevel_SaysSo_AndPlaysANewMap()
    {
        // No built step is given, so the level has no store; it logs that and falls back to a new
        // map, which is recorded like any other.
        using var game = LevelGame.Open(mode: LastLvlInfo.WhatLoad.fromMemory);
        Assert.True(game.Game.Sink.Contains("no level store to continue from"));
        Assert.Equal(54, game.Level.mapContent.childCount);
        Assert.Single(game.Level._lastMaps.maps);
    }

    [Fact]
    public void WithoutMaps_NoLevelStarts()
    {
        // An empty maps file stops the game at start now; the level keeps its own guard for a catalogue without maps.
        using var game = LevelGame.Open(beforeLevel: g => g.Settings.countMap = 0);
        Assert.Equal(0, game.Settings.getCountMap());
        Assert.True(game.Game.Sink.Contains("Error: no maps to play"));
        Assert.Equal(0, game.Level.mapContent.childCount);
        Assert.Empty(game.Level._lastMaps.maps);
    }
}
