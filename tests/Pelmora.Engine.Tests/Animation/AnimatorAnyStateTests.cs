/*
 * Checks transitions that may start from any state, and a ring of states that take no time. Views
 * builds the controller for the first two tests, and each test wraps a controller in an
 * AnimatorRig, sets parameters, runs frames and reads back state, trigger and time. Parameters set
 * between frames are acted on by the next RunFrames call, so the checks come after one.
 */
using Pelmora.Engine.Animation;

namespace Pelmora.Engine.Tests.Animation;

public class AnimatorAnyStateTests
{
    // The character's picture: "direction" picks the view, "changeView" applies it from whatever is playing.
    private static AnimatorController Views(bool toSelf = true)
    {
        var c = new AnimatorController();
        c.AddTrigger("changeView").AddInt("direction");
        c.AddState("side", 1f, loop: true);
        c.AddState("front", 1f, loop: true);
        c.AddState("back", 1f, loop: true);
        foreach (var (state, direction) in new[] { ("side", 0), ("front", 1), ("back", 2) })
        {
            // Trigger and int must both hold, so three transitions can share one trigger while the
            // int decides which is taken.
            var t = c.AddAnyStateTransition(state).WhenTrigger("changeView").WhenInt("direction", direction);
            t.canTransitionToSelf = toSelf;
        }
        return c;
    }

    [Theory]
    [InlineData(1, "front")]
    [InlineData(2, "back")]
    [InlineData(0, "side")]
    public void AnyStateTransition_PicksTheStateTheIntAsksFor(int direction, string expected)
    {
        var rig = new AnimatorRig(Views());
        rig.Host.RunFrames(1);
        // Starting from "back" turns the case with direction 2 into a transition from a state to
        // itself. Without a fresh entry its time would be two frames, about 0.033, and fail the
        // 0.02 limit below.
        rig.Animator.Play("back");
        rig.Host.RunFrames(1);

        rig.Animator.SetInteger("direction", direction);
        rig.Animator.SetTrigger("changeView");
        rig.Host.RunFrames(1);

        Assert.Equal(expected, rig.Animator.currentStateName);
        Assert.False(rig.Animator.IsTriggerSet("changeView"));
        Assert.True(rig.Animator.normalizedTime < 0.02f); // entered afresh, even when it was already playing
    }

    [Fact]
    public void AnyStateTransition_NotToSelf_LeavesTheTriggerWaiting()
    {
        var rig = new AnimatorRig(Views(toSelf: false));
        rig.Host.RunSeconds(0.5);

        rig.Animator.SetTrigger("changeView");
        rig.Host.RunFrames(1);

        Assert.Equal("side", rig.Animator.currentStateName);
        // One more frame after half a second gives about 0.517; re-entering "side" would have
        // dropped it back to the start.
        Assert.True(rig.Animator.normalizedTime > 0.5f);
        Assert.True(rig.Animator.IsTriggerSet("changeView"));
    }

    [Fact]
    public void TransitionsThatCycleWithoutTime_DoNotHangTheFrame()
    {
        var c = new AnimatorController();
        c.AddState("a", 0f);
        c.AddState("b", 0f);
        // With no length and an exit time of 0, each state may be left as soon as it is entered,
        // so following transitions until none applies would never end.
        c.AddTransition("a", "b").ExitTime(0);
        c.AddTransition("b", "a").ExitTime(0);
        var rig = new AnimatorRig(c);

        rig.Host.RunFrames(3);

        Assert.Contains(rig.Animator.currentStateName, new[] { "a", "b" });
    }
}
