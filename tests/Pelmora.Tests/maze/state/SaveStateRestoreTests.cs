/*
 * Saves a level, opens the game scene again from the store and compares the two levels. Stored
 * reads the raw record and Continue reopens the scene, so the tests can compare live objects as
 * well as the written text. Game time is stopped during the round trip, because a moving enemy or
 * body would shift the positions being compared.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.chests;
using Pelmora.Engine.Serialization;
using Pelmora.maze.level;
using Pelmora.maze.state;
using Pelmora.Tests.maze.level;
using Pelmora.Tests.maze.steps;
using Thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.Tests.maze.state;

public class SaveStateRestoreTests
{
    private static string Stored(LevelGame game) => game.World.Store.GetString(saveStateGame.SAVE_GAME_STATE, "");

    /// <summary>Opens the game scene again, continuing the stored level; game time stays stopped so nothing moves.</summary>
    private static GameSceneController Continue(LevelGame game)
    {
        game.World.Time.timeScale = 0;
        // The load mode is static and is read by the level that opens, so it has to be set before
        // the scene load. The load finishes within the one frame run below, after which game.Level
        // is the new level.
        GameSceneController.needLoadMap = LastLvlInfo.WhatLoad.fromMemory;
        game.World.Scenes.LoadSceneAsync(LevelGame.SCENE);
        game.Game.RunFrames(1);
        return game.Level;
    }

    [Fact]
    public void ALeftLevel_ComesBackAsItWas_OpenedChestsEmpty_ClosedOnesWithEachThingOnce()
    {
        using var game = StepsLevel.Open();
        game.World.Time.timeScale = 0;
        var level = game.Level;
        // Adds an enemy at a known spot, so that the comparison covers at least two.
        var chaser = level.createEnemy(5)!;
        chaser.transform.localPosition = new Vector2(640, -80);
        chaser.ini(Pelmora.enemies.moveEnemy.loaded.loadEnemy);
        game.Body().localPosition += new Vector2(37, -12);
        var chests = level.GetChsetBuildings();
        chests[0].setOpen();
        // This chest is created last and is expected back as the last entry, restored[^1].
        var rich = level.createChestObj()!;
        rich.ini(game.Settings.getChestDictionary().getChestViewById(chests[1].getIdView()), 180);
        rich.transform.localPosition = new Vector2(300, -420);
        GameSceneController.fillChest(rich, Thing.coin, 5);

        // The values are copied into lists now; a deferred query would read the old level's
        // objects after the scene has been replaced.
        var before = (level.currIndexMap, level.currDictionaryMap, body: game.Body().localPosition,
            buildings: level.getPortals().Select(b => b.transform.localPosition).ToList(),
            enemies: level.getEnemyObjects().Select(e => (e.GetComponent<Pelmora.enemies.enemyId>()!.id, e.transform.localPosition)).ToList(),
            chests: chests.Select(c => (c.getIdView(), c.IsOpen(), c.getPosAtMap(), c.getRotation())).ToList());
        Assert.True(before.enemies.Count >= 2);
        level.saveGameState();
        var saved = Stored(game);

        var back = Continue(game);
        Assert.NotSame(level, back);
        Assert.Equal((before.currIndexMap, before.currDictionaryMap), (back.currIndexMap, back.currDictionaryMap));
        Assert.Equal(before.body, game.Body().localPosition);
        Assert.Equal(before.buildings, back.getPortals().Select(b => b.transform.localPosition));
        Assert.Equal(before.enemies, back.getEnemyObjects().Select(e => (e.GetComponent<Pelmora.enemies.enemyId>()!.id, e.transform.localPosition)));
        var restored = back.GetChsetBuildings();
        Assert.Equal(before.chests, restored.Select(c => (c.getIdView(), c.IsOpen(), c.getPosAtMap(), c.getRotation())));
        Assert.Empty(restored[0].getThingth());
        Assert.Equal([Thing.coin], restored[^1].getThingth());
        // Five coins went in, but the record keeps only the kinds of things, so the restored chest
        // holds a single coin item with a count of one.
        Assert.Equal(1, Assert.Single(restored[^1].gameObject.GetComponents<itemAtChest>()).getCount());

        // Saved again untouched, it is the same record, but for the things the opened chest gave away.
        var expected = Json.Deserialize<saveStateGame>(saved);
        foreach (var c in expected.chests.Where(c => c.isOpen)) c.things.Clear();
        back.saveGameState();
        // Both sides have passed through the same serializer, so a difference in text means a
        // difference in content.
        Assert.Equal(Json.Serialize(expected), Stored(game));
        Assert.True(game.World.Store.HasKey(saveStateGame.SAVE_GAME_STATE)); // continuing keeps it
    }

    [Fact]
    public void ALevelWithoutEnemies_StoresAnEmptyList_WritesTheSameTwice_AndComesBackWithoutEnemies()
    {
        using var game = StepsLevel.Open();
        game.ClearEnemies();
        game.Level.saveGameState();
        var first = Stored(game);
        Assert.Contains("\"enemys\":[]", first);
        // A second save must rewrite the record, not add to it.
        game.Level.saveGameState();
        Assert.Equal(first, Stored(game));
        Assert.Empty(Continue(game).getEnemyObjects());
    }
}
