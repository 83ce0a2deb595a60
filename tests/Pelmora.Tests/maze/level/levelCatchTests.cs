/*
 * Checks how the level answers when an enemy catches the character. The catch kind decides whether
 * the map is rebuilt, and a death that has begun blocks rebuilding until ReloadMap clears it.
 * Rebuilds are counted through OnReloadMap, and a fake step panel counts the drops.
 */
using Pelmora.characters;
using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

public class levelCatchTests
{
    /// <summary>On the second map of two: what each catch kind rebuilds, records and takes back.</summary>
    [Theory]
    [InlineData(GameSceneController.CATCH_EXILE, 1, 3, 0)]
    [InlineData(GameSceneController.CATCH_GO_TO_BACK, 1, 2, 1)]
    [InlineData(0, 0, 2, 0)] // sent to the start: the character's own business
    [InlineData(7, 0, 2, 0)]
    public void ACatch_RebuildsAsItsKindSays(int kind, int reloads, int recorded, int drops)
    {
        var panel = new FakeStepPanel(10);
        using var game = TestLevel.With(LevelMaps.SixChests, LevelMaps.NoDeadEnds).Built(l => l._stepPanel = panel).Build();
        var level = game.Level;
        // Going on to the second map records two maps, which leaves one to go back to. Exile then
        // records a third, while going back keeps two and drops once.
        level.LoadMap(LastLvlInfo.WhatLoad.nextExist);
        var count = 0;
        level.OnReloadMap += () => count++;

        level.OnCatchEnemyPerson(kind);
        Assert.Equal(reloads, count);
        Assert.Equal(recorded, level._lastMaps.maps.Count);
        Assert.Equal(drops, panel.drops);
    }

    [Fact]
    public void OnceTheDeathHasBegun_NoCatchRebuilds_UntilTheNextRunRebuildsTheMap()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var level = game.Level;
        var die = level.getpersonRigidBody()!.GetComponent<personDie>()!;
        var reloads = 0;
        level.OnReloadMap += () => reloads++;

        level.personDeathBegun(die);
        Assert.True(level.isPersonDying());
        level.OnCatchEnemyPerson(GameSceneController.CATCH_EXILE);
        level.OnCatchEnemyPerson(GameSceneController.CATCH_GO_TO_BACK);
        Assert.Equal(0, reloads);

        level.ReloadMap();
        Assert.False(level.isPersonDying());
        level.OnCatchEnemyPerson(GameSceneController.CATCH_EXILE);
        // One reload is the direct ReloadMap call and the other is the exile after it; the two
        // blocked catches add nothing.
        Assert.Equal(2, reloads);
    }
}
