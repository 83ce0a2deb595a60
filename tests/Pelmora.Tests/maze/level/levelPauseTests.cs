/*
 * Checks pausing, saving and closing a level by their effects outside it: time scale, sound
 * volume, the stored values and the active bonuses. Sound is set after the level is built, because
 * building it starts the audio controller.
 */
using Pelmora.audio;
using Pelmora.data;
using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

public class levelPauseTests
{
    [Theory]
    [InlineData(true, 0.5f, 1f)]
    [InlineData(false, 0f, 0f)] // sound off stays off through a pause
    public void Pausing_StopsTimeAndQuietensTheSound_ResumingGivesThemBack(bool soundOn, float paused, float resumed)
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        AudioController.setSoundOn(soundOn);
        var level = game.Level;

        level.setPause(true);
        // Time stops fully but sound only drops to half, and the pane is shown for as long as the
        // pause lasts.
        Assert.Equal((0f, paused, true), (game.World.Time.timeScale, AudioController.soundVolume, level.pausePane!.activeSelf));
        level.setPause(false);
        Assert.Equal((1f, resumed, false), (game.World.Time.timeScale, AudioController.soundVolume, level.pausePane.activeSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SavingTheLevel_StoresItAndItsDungeonMode(bool dungeon)
    {
        var store = new FakeLevelStore(0, 0, default);
        using var game = TestLevel.With(LevelMaps.SixChests).Built(l => l.saveStateGame = store).Build();
        game.Level._isDungeon = dungeon;
        game.Level.saveGameState();
        Assert.Equal(1, store.saves);
        // The default of -1 tells a missing key from a stored 0.
        Assert.Equal(dungeon ? 1 : 0, game.World.Store.GetInt(GameSceneController.dungeonKey, -1));
    }

    [Fact]
    public void ClosingTheScreen_KeepsTheCounters_AndEndsTheRunningBonuses()
    {
        // There is no using here, because the test closes the level itself and then reads what is
        // left; the host and the saves can still be reached afterwards.
        var game = TestLevel.With(LevelMaps.SixChests).Build();
        game.Saves.setCountStep(77);
        game.Saves.person.addActiveBonus(person.spell.protection, 10);

        game.Dispose();
        Assert.Null(GameSceneController.instance());
        // Read from the store, not from the progress object, to show that closing wrote the
        // counter out.
        Assert.Equal(77, game.World.Store.GetInt(scriptableSaves.CURR_STEP_SLOT));
        Assert.False(game.Saves.person.isActiveBonus(person.spell.protection));
        // Its focus listener went with it.
        game.Host.Input.State.focused = false;
        game.RunFrames(1);
        Assert.Equal(1, game.World.Time.timeScale);
    }
}
