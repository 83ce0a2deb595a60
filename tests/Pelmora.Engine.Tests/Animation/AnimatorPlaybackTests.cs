/*
 * Checks playback steered from outside the transitions: Play with a start time, speeds, unscaled
 * time, and switching the component or its object off. Most tests use OneState, whose first state
 * "a" is the default and whose "b" is somewhere else to be. Disabling the animator keeps its
 * place, while deactivating the object throws it away, and the last three tests pin down that
 * difference.
 */
using Pelmora.Engine.Animation;

namespace Pelmora.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    private static AnimatorController OneState(float length, bool loop = false)
    {
        var c = new AnimatorController();
        // Moment takes seconds, so the shares are scaled by the length: a length of 2 puts
        // "quarter" at 0.5 s and "half" at 1 s.
        c.AddState("a", length, loop).Moment(0.25f * length, "quarter").Moment(0.5f * length, "half");
        c.AddState("b", 1f);
        return c;
    }

    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(false, 3f, 1f)]
    [InlineData(false, -1f, 0f)]
    [InlineData(true, 1.5f, 1.5f)]
    public void Play_StartsAtTheNormalisedTime_ClampedUnlessItLoops(bool loop, float asked, float expected)
    {
        var rig = new AnimatorRig(OneState(2f, loop));
        rig.Host.RunFrames(1);
        rig.Animator.Play("b");
        rig.Host.RunFrames(1);

        // No frame runs between this call and the checks, so Play must change state and time at
        // once. A one-shot state clamps 3 to 1 and -1 to 0; a looping one keeps 1.5 as a lap and a
        // half.
        rig.Animator.Play("a", asked);

        Assert.Equal("a", rig.Animator.currentStateName);
        Assert.Equal(expected, rig.Animator.normalizedTime, 5);
    }

    [Fact]
    public void Play_FromTheMiddle_SkipsEarlierMoments_AndAnnouncesOneRightAtTheStart()
    {
        var rig = new AnimatorRig(OneState(2f));
        // Called before the first frame, so the journal holds one "enter a" and no separate start
        // at 0. The start point is 1 s, exactly on "half", which is announced, while "quarter" at
        // 0.5 s is already behind.
        rig.Animator.Play("a", 0.5f);

        rig.Host.RunSeconds(1.5);

        Assert.Equal(new[] { "enter a", "a.half", "finish a" }, rig.Events);
    }

    [Fact]
    public void Play_UnknownState_WarnsAndKeepsPlaying()
    {
        var rig = new AnimatorRig(OneState(2f));
        rig.Host.RunSeconds(0.5);

        // An unknown name is answered with a warning that carries the object's name and the
        // missing one; nothing is thrown and the current state stays.
        rig.Animator.Play("missing");
        rig.Animator.SetTrigger("missing");
        rig.Host.RunFrames(1);

        Assert.Equal("a", rig.Animator.currentStateName);
        Assert.True(rig.Logged.Contains("Animator state not found: anim/missing"));
        Assert.True(rig.Logged.Contains("Animator parameter not found: anim/missing"));
    }

    [Fact]
    public void UnscaledMode_PlaysUnderTimeScaleZero_NormalModeHolds()
    {
        var normal = new AnimatorRig(OneState(1f));
        var unscaled = new AnimatorRig(OneState(1f));
        unscaled.Animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        // Each rig has a world of its own, so the time scale has to be set on both.
        normal.Host.World.Time.timeScale = 0;
        unscaled.Host.World.Time.timeScale = 0;

        normal.Host.RunSeconds(1.1);
        unscaled.Host.RunSeconds(1.1);

        Assert.Equal(0f, normal.Animator.normalizedTime);
        // Under time scale 0 the default state is still entered; it just never reaches its first
        // moment.
        Assert.Equal(new[] { "enter a" }, normal.Events);
        Assert.Equal(new[] { "enter a", "a.quarter", "a.half", "finish a" }, unscaled.Events);
    }

    [Theory]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 0.125f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 1f, 0f)]
    public void Speeds_OfAnimatorAndState_Multiply(float animatorSpeed, float stateSpeed, float expected)
    {
        var c = new AnimatorController();
        c.AddState("a", 2f, speed: stateSpeed);
        var rig = new AnimatorRig(c);
        rig.Animator.speed = animatorSpeed;

        rig.Host.RunSeconds(0.5);

        // The share played is seconds times both speeds over the length: 0.5 × 1 × 0.5 / 2 =
        // 0.125. A negative speed holds the state at 0 instead of running it backwards.
        Assert.Equal(expected, rig.Animator.normalizedTime, 3);
    }

    [Fact]
    public void DisabledAnimator_HoldsItsTime_AndResumesWhereItStopped()
    {
        var rig = new AnimatorRig(OneState(1f));
        // 0.2 s stops short of "quarter" at 0.25 s, so that moment can only come from the 0.1 s
        // played after the animator is enabled again.
        rig.Host.RunSeconds(0.2);
        var before = rig.Animator.normalizedTime;

        rig.Animator.enabled = false;
        rig.Host.RunSeconds(1);
        Assert.Equal(before, rig.Animator.normalizedTime);
        Assert.DoesNotContain("a.quarter", rig.Events);

        rig.Animator.enabled = true;
        rig.Host.RunSeconds(0.1);
        Assert.Equal(before + 0.1f, rig.Animator.normalizedTime, 3);
        Assert.Contains("a.quarter", rig.Events);
    }

    [Fact]
    public void ObjectDeactivatedAndBack_StartsOverFromTheDefaultState_WithTriggersCleared()
    {
        var c = OneState(1f);
        c.AddTrigger("go");
        var rig = new AnimatorRig(c);
        // Playing "b" makes the reset visible, since the object must come back in "a", the
        // default.
        rig.Animator.Play("b");
        rig.Host.RunSeconds(0.3);

        rig.Animator.SetTrigger("go");
        rig.Object.SetActive(false);
        rig.Host.RunSeconds(0.3);
        rig.Object.SetActive(true);
        rig.Host.RunFrames(1);

        Assert.Equal("a", rig.Animator.currentStateName);
        Assert.False(rig.Animator.IsTriggerSet("go"));
        Assert.Equal(new[] { "enter b", "enter a" }, rig.Events);
    }

    [Fact]
    public void ListenerHidingTheObjectAtAMoment_StopsTheFrameThere_AndTheNextShowStartsClean()
    {
        var c = new AnimatorController();
        c.AddTrigger("start");
        c.AddState("wait", 1f, loop: true);
        c.AddState("show", 1f).Moment(1f, "end");
        c.AddTransition("wait", "show").WhenTrigger("start");
        c.AddTransition("show", "wait").ExitTime(1);
        var rig = new AnimatorRig(c);
        // The object is hidden from inside the callback. The "finish show" entry and the move back
        // to "wait", both due at this same point, must then not happen.
        rig.Animator.momentReached += (_, m) => { if (m == "end") rig.Object.SetActive(false); };
        rig.Animator.SetTrigger("start");
        rig.Host.RunSeconds(1.5);
        Assert.Equal(new[] { "enter wait", "enter show", "show.end" }, rig.Events);

        rig.Object.SetActive(true);
        // The trigger is set after the object is shown again, because going inactive and back
        // clears triggers. The transition has no exit time, so a single frame enters "wait" and
        // goes straight on to "show".
        rig.Animator.SetTrigger("start");
        rig.Host.RunFrames(1);

        Assert.Equal(new[] { "enter wait", "enter show", "show.end", "enter wait", "enter show" }, rig.Events);
    }
}
