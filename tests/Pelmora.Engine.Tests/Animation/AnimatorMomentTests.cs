/*
 * Checks when, how often and in what order an animator announces the moments placed on a state.
 * Each test builds a controller, runs the rig's host and compares the recorded entries. Moments
 * are placed in seconds, while normalizedTime counts in lengths of the state. The rig subscribes
 * first, so a moment is already in the journal when a test's own listener reacts to it, and
 * whatever that reaction causes is recorded after it.
 */
using Pelmora.Engine.Animation;

namespace Pelmora.Engine.Tests.Animation;

public class AnimatorMomentTests
{
    [Fact]
    public void OneShotState_AnnouncesEachMomentOnTheFrameItIsCrossed_Once()
    {
        var c = new AnimatorController();
        c.AddState("coin", 1f).Moment(0, "startAnim").Moment(0.26f, "fire").Moment(1f, "endAnim");
        var rig = new AnimatorRig(c);

        rig.Host.RunSeconds(2);

        // 16 frames of 1/60 s are the first to pass 0.26 s; the 60th reaches the end.
        Assert.Equal(new[]
        {
            "1:enter coin", "1:coin.startAnim", "16:coin.fire", "60:coin.endAnim", "60:finish coin",
        }, rig.Journal);
        Assert.Equal(1f, rig.Animator.normalizedTime);
    }

    [Fact]
    public void LoopingState_AnnouncesItsMomentsOnEveryLoop_AndItsTimeKeepsGrowing()
    {
        var c = new AnimatorController();
        c.AddState("breath", 0.5f, loop: true).Moment(0, "fire").Moment(0.3f, "delTrigger");
        var rig = new AnimatorRig(c);

        rig.Host.RunSeconds(1.2);

        // Laps start at 0, 0.5 and 1.0 s, giving three "fire" entries. "delTrigger" falls at 0.3
        // and 0.8 s; its third turn at 1.3 s is beyond the run. A looping state adds no "finish"
        // entry.
        Assert.Equal(new[]
        {
            "enter breath", "breath.fire", "breath.delTrigger", "breath.fire", "breath.delTrigger", "breath.fire",
        }, rig.Events);
        // 1.2 s over a length of 0.5 s is 2.4 laps: the time is not wrapped back to 0.4.
        Assert.Equal(2.4f, rig.Animator.normalizedTime, 3);
    }

    [Fact]
    public void FrameLongerThanSeveralLoops_AnnouncesEveryCrossingInTimeOrder()
    {
        var c = new AnimatorController();
        c.AddState("spin", 0.1f, loop: true).Moment(0.05f, "half").Moment(0.1f, "round");
        var rig = new AnimatorRig(c);
        // A tiny first frame gets the entry over with, and clearing the journal leaves just the
        // crossings of the long frame.
        rig.Host.RunFrames(1, 0.001f);
        rig.Journal.Clear();

        rig.Host.RunFrames(1, 0.25f); // 0.001 s to 0.251 s

        // The crossings lie at 0.05, 0.1, 0.15, 0.2 and 0.25 s. "round" sits exactly at the
        // state's length and is still announced once a lap.
        Assert.Equal(new[] { "spin.half", "spin.round", "spin.half", "spin.round", "spin.half" }, rig.Events);
    }

    [Fact]
    public void MomentListener_ReadsTheMomentsOwnTime_AndCanPlayFromIt()
    {
        var c = new AnimatorController();
        c.AddState("go_forward", 2f).Moment(0.5f, "SaveNormalizeTime").Moment(1.51f, "OnEndAnim");
        var rig = new AnimatorRig(c);
        float saved = -1;
        rig.Animator.momentReached += (_, m) =>
        {
            // During the callback the time is that of the moment, 0.5 s of 2 s or 0.25, not the
            // time the frame is heading for.
            if (m == "SaveNormalizeTime") saved = rig.Animator.normalizedTime;
            if (m == "OnEndAnim") rig.Animator.Play("go_forward", saved);
        };

        rig.Host.RunFrames(91); // the 91st frame is the first past 1.51 s

        Assert.Equal(0.25f, saved, 5);
        // Replayed from the saved point: re-entered, the saved moment announced again at once.
        Assert.Equal(new[] { "enter go_forward", "go_forward.SaveNormalizeTime", "go_forward.OnEndAnim",
            "enter go_forward", "go_forward.SaveNormalizeTime" }, rig.Events);
        // The replay stays at its start point: what was left of the frame past 1.51 s is not spent
        // on the newly entered state.
        Assert.Equal(0.25f, rig.Animator.normalizedTime, 5);
    }

    [Fact]
    public void ListenerThatPlaysAnotherState_StopsTheRestOfTheOldStatesMoments()
    {
        var c = new AnimatorController();
        // Two moments share 0.1 s and are announced in the order they were added, so "hitWall" can
        // switch states before "flyOn" gets its turn.
        c.AddState("fly", 1f).Moment(0.1f, "hitWall").Moment(0.1f, "flyOn").Moment(0.9f, "endAnim");
        c.AddState("boom", 0.5f).Moment(0, "bang");
        var rig = new AnimatorRig(c);
        rig.Animator.momentReached += (_, m) => { if (m == "hitWall") rig.Animator.Play("boom"); };

        rig.Host.RunSeconds(1);

        Assert.Equal(new[] { "enter fly", "fly.hitWall", "enter boom", "boom.bang", "finish boom" }, rig.Events);
        // The new state was entered in the frame the old one was left.
        Assert.Equal(rig.Journal[1].Split(':')[0], rig.Journal[2].Split(':')[0]);
    }
}
