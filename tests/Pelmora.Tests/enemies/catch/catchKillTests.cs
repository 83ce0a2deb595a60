/*
 * Checks that the red dragon's catch ends the run instead of changing the map. The first test
 * follows one run through touch, dying, results window and BtnPlay, then catches again in the new
 * run. The second calls the level's catch handler while the character is dying. Both compare the
 * current map and the map history before and after, which is how a rebuild would show.
 */
using Pelmora.data;
using Pelmora.characters;
using Pelmora.content.sound;
using Pelmora.enemies;
using Pelmora.Engine.Audio;
using Pelmora.maze.level;
using Pelmora.Tests.maze.steps;
using Pelmora.windows;
using Types = Pelmora.enemies.catchEnemyPerson.Types;

namespace Pelmora.Tests.enemies.@catch;

/// <summary>The red dragon ends the run: death, results window, no map rebuilt under them; play again starts afresh.</summary>
public class catchKillTests
{
    /// <summary>
    /// Inactive objects are searched too; the result is null while no results window exists.
    /// </summary>
    private static winWindow? Results(CatchLevel f) =>
        f.Level.getParentForWindow().gameObject.GetComponentInChildren<winWindow>(true);

    /// <summary>
    /// Counts the voices the backend holds at this moment, so a clip that has already ended is not
    /// counted.
    /// </summary>
    private static int Plays(CatchLevel f, string clip)
    {
        var audio = (SilentAudioBackend)f.World().AudioBackend;
        return audio.Voices.Count(v => audio.GetClip(v)?.name == clip);
    }

    [Fact]
    public void Red_KillsTheCharacter_TheResultsWindowOpens_NothingIsRebuilt_AndPlayAgainStartsANewRun()
    {
        using var f = new CatchLevel();
        f.Game.Saves.setCountStep(300);
        var map = (f.Level.currMap, f.Level._lastMaps.maps.Count);
        var red = f.Dragon(CatchLevel.RED);
        var green = f.Dragon(CatchLevel.GREEN);
        var body = f.Body;

        f.Touch(red);

        // Red raises the same goToBack type as green does, so the kill is told apart by its report
        // and by personDie.
        Assert.Equal([Types.goToBack], f.Caught);
        Assert.Equal(1, f.Reports.count("CatchPerson:type:Red kill"));
        Assert.Equal(moveEnemy.moveType.random, red.getMoveType());
        Assert.True(body.GetComponent<personDie>()!.isTriggered);
        Assert.Equal(map, (f.Level.currMap, f.Level._lastMaps.maps.Count));
        Assert.False(red.gameObject.IsDestroyed);

        // Another dragon over the dying character catches nothing.
        f.Touch(green);
        Assert.Single(f.Caught);

        // By 1.2 seconds the dying is over: the body is destroyed and the window is up.
        f.Game.Game.RunSeconds(1.2);
        var window = Results(f);
        Assert.NotNull(window);
        Assert.True(body.IsDestroyed);
        Assert.Equal(map, (f.Level.currMap, f.Level._lastMaps.maps.Count));
        Assert.Equal(1, Plays(f, SoundNames.Loser)); // the catch sound comes with the window

        window.BtnPlay();
        f.Game.Game.RunFrames(2);

        var fresh = f.Level.getpersonRigidBody();
        Assert.NotNull(fresh);
        Assert.NotSame(body, fresh);
        Assert.False(fresh.IsDestroyed);
        Assert.False(fresh.GetComponent<personDie>()!.isTriggered);
        Assert.False(fresh.GetComponent<personMoveController>()!.stop);
        Assert.False(f.Level.lockPane!.activeSelf);
        Assert.Equal(0, f.Game.Saves.getCountStep());
        Assert.False(f.Level.isPersonDying());

        // The new run catches again.
        f.Game.ClearEnemies();
        // Caught still holds the first run's entry, so the expected list below has two: red's
        // goToBack, then blue's goToStat.
        f.Touch(f.Dragon(CatchLevel.BLUE));
        Assert.Equal([Types.goToBack, Types.goToStat], f.Caught);
    }

    [Fact]
    public void WhileTheCharacterDies_TheLevelsCatchHandlerRebuildsNothing()
    {
        using var f = new CatchLevel();
        var map = (f.Level.currMap, f.Level._lastMaps.curr);
        f.Touch(f.Dragon(CatchLevel.RED));

        // Called directly because a dragon touching a dying character raises no catch event, so
        // the handler's own guard would not be reached that way.
        f.Level.OnCatchEnemyPerson(GameSceneController.CATCH_GO_TO_BACK);
        f.Level.OnCatchEnemyPerson(GameSceneController.CATCH_EXILE);
        f.Game.Game.RunSeconds(1.2);

        Assert.Equal(map, (f.Level.currMap, f.Level._lastMaps.curr));
        Assert.NotNull(Results(f));
    }
}
