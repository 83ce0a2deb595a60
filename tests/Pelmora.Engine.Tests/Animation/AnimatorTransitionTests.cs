/*
 * Checks when a transition is taken: on a trigger, at an exit time, on a bool or int condition, or
 * on exit time and condition together. Clouds builds the chain the trigger tests share, and the
 * others build a pair of states of their own. Parameters are set between runs and judged as frames
 * run. One frame may follow several transitions in a row, so a check made after it can find the
 * animator more than one state further on.
 */
using Pelmora.Engine.Animation;

namespace Pelmora.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    private static AnimatorController Clouds()
    {
        var c = new AnimatorController("ClowdFrame");
        c.AddTrigger("showScene");
        c.AddState("Close", 1f);
        // With no length, this state announces its moment and finishes in the frame it is entered.
        // It then stays current, because its one way out needs the trigger.
        c.AddState("EndClose", 0f).Moment(0, "EndClose");
        c.AddState("Open", 1f);
        // No transition leads out of this state, so the chain comes to rest here.
        c.AddState("EndOpen", 0f).Moment(0, "EndOpen");
        c.AddTransition("Close", "EndClose").ExitTime(1);
        c.AddTransition("EndClose", "Open").WhenTrigger("showScene");
        c.AddTransition("Open", "EndOpen").ExitTime(1);
        return c;
    }

    [Fact]
    public void Trigger_FiresItsTransition_AndIsUsedUp()
    {
        var rig = new AnimatorRig(Clouds());
        // 1.1 s is enough to play Close to its end and leave the animator waiting in EndClose.
        rig.Host.RunSeconds(1.1);
        Assert.Equal("EndClose", rig.Animator.currentStateName);

        rig.Animator.SetTrigger("showScene");
        rig.Host.RunFrames(1);

        Assert.Equal("Open", rig.Animator.currentStateName);
        Assert.False(rig.Animator.IsTriggerSet("showScene"));
        rig.Host.RunSeconds(1.1);
        Assert.Equal(new[] { "enter Close", "finish Close", "enter EndClose", "EndClose.EndClose", "finish EndClose",
            "enter Open", "finish Open", "enter EndOpen", "EndOpen.EndOpen", "finish EndOpen" }, rig.Events);
    }

    [Fact]
    public void Trigger_NoTransitionWants_StaysSetUntilOneDoes()
    {
        var rig = new AnimatorRig(Clouds());
        rig.Animator.SetTrigger("showScene");
        // Close can be left by exit time alone, so nothing uses the trigger yet and it must stay
        // set.
        rig.Host.RunSeconds(0.5);
        Assert.Equal("Close", rig.Animator.currentStateName);
        Assert.True(rig.Animator.IsTriggerSet("showScene"));

        rig.Host.RunSeconds(0.6);

        // Close ends, EndClose is entered and the waiting trigger takes it on to Open within the same frame.
        Assert.Equal("Open", rig.Animator.currentStateName);
        Assert.False(rig.Animator.IsTriggerSet("showScene"));
    }

    [Fact]
    public void ResetTrigger_CancelsAWaitingTrigger()
    {
        var rig = new AnimatorRig(Clouds());
        rig.Animator.SetTrigger("showScene");
        rig.Animator.ResetTrigger("showScene");
        // Long enough for Close to end. Had the trigger still been set, EndClose would have passed
        // straight on to Open.
        rig.Host.RunSeconds(1.5);
        Assert.Equal("EndClose", rig.Animator.currentStateName);
    }

    [Theory]
    [InlineData(0.71f, 43)] // the 43rd frame is the first past 0.71 s
    [InlineData(1.5f, 60)]  // a one-shot state never passes 1: past-the-end means at its end
    public void ExitTime_SwitchesOnTheFirstFrameAtOrPastIt(float exitTime, int frame)
    {
        var c = new AnimatorController();
        c.AddState("a", 1f);
        c.AddState("b", 1f);
        c.AddTransition("a", "b").ExitTime(exitTime);
        var rig = new AnimatorRig(c);

        // Looking one frame early and then on the frame itself pins the switch to exactly that
        // frame: 42/60 is 0.70, short of 0.71, and 43/60 is about 0.717.
        rig.Host.RunFrames(frame - 1);
        Assert.Equal("a", rig.Animator.currentStateName);
        rig.Host.RunFrames(1);

        Assert.Equal("b", rig.Animator.currentStateName);
        Assert.Equal($"{frame}:enter b", rig.Journal.Last());
    }

    [Fact]
    public void ExitTimeWithCondition_WaitsForBoth()
    {
        var c = new AnimatorController();
        c.AddBool("ready");
        c.AddState("a", 0.5f);
        c.AddState("b", 1f);
        c.AddTransition("a", "b").ExitTime(1).WhenBool("ready", true);
        var rig = new AnimatorRig(c);
        rig.Animator.SetBool("ready", true);
        // Half way through "a" the condition holds but the exit time is not reached.
        rig.Host.RunSeconds(0.25);
        Assert.Equal("a", rig.Animator.currentStateName);
        // Now the other way round: the state runs to its end while the condition fails.
        rig.Animator.SetBool("ready", false);
        rig.Host.RunSeconds(1);
        Assert.Equal("a", rig.Animator.currentStateName);

        // A one-shot state stays at its end, so the exit time is still met a second later and the
        // bool alone completes the transition.
        rig.Animator.SetBool("ready", true);
        rig.Host.RunFrames(1);

        Assert.Equal("b", rig.Animator.currentStateName);
    }

    /// <summary>
    /// The threshold comes before the value, so Greater with 2 and 3 asks whether 3 is greater than
    /// 2. Greater and Less are strict: an equal value does not switch.
    /// </summary>
    [Theory]
    [InlineData(ConditionMode.Equals, 2, 2, true)]
    [InlineData(ConditionMode.Equals, 2, 3, false)]
    [InlineData(ConditionMode.NotEqual, 2, 3, true)]
    [InlineData(ConditionMode.Greater, 2, 3, true)]
    [InlineData(ConditionMode.Greater, 2, 2, false)]
    [InlineData(ConditionMode.Less, 2, 1, true)]
    [InlineData(ConditionMode.Less, 2, 2, false)]
    [InlineData(ConditionMode.Less, 0, -1, true)]
    public void IntCondition_SwitchesOnlyWhenItHolds(ConditionMode mode, int threshold, int value, bool switches)
    {
        var c = new AnimatorController();
        c.AddInt("state");
        c.AddState("idle", 1f, loop: true);
        c.AddState("other", 1f, loop: true);
        // There is no exit time, so the condition alone decides. Nothing leads back from "other",
        // so the second frame can't undo a switch.
        c.AddTransition("idle", "other").When("state", mode, threshold);
        var rig = new AnimatorRig(c);

        rig.Animator.SetInteger("state", value);
        rig.Host.RunFrames(2);

        Assert.Equal(value, rig.Animator.GetInteger("state"));
        Assert.Equal(switches ? "other" : "idle", rig.Animator.currentStateName);
    }
}
