/*
 * Follows the step count through leaving a level halfway and continuing it in a second game.
 * LeaveMidMap plays the first game and quits; the preference store is the only thing handed on,
 * and the second game opens on it in continue mode. The tests then either let a blue enemy catch
 * the character or walk it on, and check the count against the figures from the first game.
 */
using System.Numerics;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Storage;
using Pelmora.maze.state;
using Pelmora.maze.steps;
using Pelmora.shell;
using Pelmora.Tests.shell;

namespace Pelmora.Tests.maze.steps;

public class ContinueStepsTests
{
    private static Collider2D Character(GameLevel g) => g.Level.getpersonRigidBody()!.GetComponent<Collider2D>()!;

    private static void CatchBlue(GameLevel g)
    {
        // Calls the trigger handler directly with the character's collider, so no physical contact
        // has to be arranged. The frames after it let the catch take effect.
        g.World.CreateObject("blue").AddComponent<goToStartEnemy>().OnTriggerEnter2D(Character(g));
        g.Game.RunFrames(3);
    }

    /// <summary>A level left 60 % of the way to its finish, 300 steps into the run.</summary>
    private static (long before, long walked) LeaveMidMap(IPreferenceStore store)
    {
        using var first = GameLevel.Open(store);
        first.Saves.setCountStep(300);
        // Makes the panel take 300 as the count this map started with; set alone, the total would
        // not move that base.
        first.Level.getStepPanel()!.RefreshCountStepbefore();
        var body = first.Level.getpersonRigidBody()!.transform;
        var finish = first.World.Objects.FindFirst<finishBuilding>()!.transform.position;
        body.position = Vector2.Lerp(body.position, finish, 0.6f);
        first.Game.RunFrames(2);
        // The total includes the 300 from before, so more than 400 means that over 100 steps were
        // earned here and there is something to take back.
        var walked = first.Saves.getCountStep();
        Assert.True(walked > 400, $"walked {walked - 300} steps");
        GameStartup.Quit(first.World);
        return (300, walked);
    }

    // Without the map's starting count (a level saved by an earlier version) the continue point tells it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACatchAfterContinue_TakesBackThisMapsSteps_AndNothingMore(bool startCountStored)
    {
        var store = new MemoryPreferenceStore();
        var (before, walked) = LeaveMidMap(store);
        if (!startCountStored) store.DeleteKey(saveStateGame.MAP_START_STEP_SLOT);

        using var again = GameLevel.Open(store, continued: true);
        Assert.Equal(walked, again.Saves.getCountStep());
        Assert.Equal(walked - before, again.Saves.getCountMaxStep() - before);
        CatchBlue(again);
        Assert.Equal(before, again.Saves.getCountStep());
        // The count is already at the map's start, so a second catch must leave it at 300.
        CatchBlue(again);
        Assert.Equal(before, again.Saves.getCountStep());
    }

    [Fact]
    public void AfterContinue_WalkingOnCountsOnlyTheApproachBeyondTheContinuePoint()
    {
        var store = new MemoryPreferenceStore();
        var (_, walked) = LeaveMidMap(store);

        using var again = GameLevel.Open(store, continued: true);
        var panel = (stepPanel)again.Level.getStepPanel()!;
        var cell = (Engine.Scene.RectTransform)panel.finishCell!.transform;
        var finish = cell.TransformPoint(cell.rect.center);
        var body = again.Level.getpersonRigidBody()!.transform;
        var from = body.position;
        // The gain is the drop in distance since the continue point: with 400 left there and 200
        // left now, the count rises by 200.
        body.position = Vector2.Lerp(from, finish, 0.5f);
        again.Game.RunFrames(2);
        // Where the walls let the body stand, not where it was put.
        Assert.Equal(walked + stepPanel.manhattan(from, finish) - stepPanel.manhattan(body.position, finish), again.Saves.getCountStep());
    }
}
