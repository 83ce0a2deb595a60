/*
 * Pins down the order of work inside one world step and how physics and waits follow scaled time.
 * Recorder journals the engine hooks, and Waiter writes into the same list from routines, so a
 * single comparison covers both. The tests either step the world directly with a chosen frame
 * length or let the headless host run whole frames.
 */
using System.Collections;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Tests.Core;

public class FrameOrderTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void OneFrame_RunsPhysicsThenUpdateThenRoutinesThenEndOfFrameThenDestroys()
    {
        var journal = new List<string>();
        var go = _host.World.CreateObject("a");
        var r = go.AddComponent<Recorder>();
        r.Journal = journal;
        // This frame uses up the recorder's Start, which would otherwise turn up in the measured
        // frame. The waits begin only afterwards, so it cannot resume them early.
        _host.RunFrames(1);
        var w = go.AddComponent<Waiter>();
        w.Journal = journal;
        w.Begin();
        journal.Clear();

        // The frame is long enough for exactly two physics steps.
        _host.World.Destroy(go);
        _host.Clock.Advance(0.04f);
        _host.World.Step(0.04f);

        // The fixed wait resumes after the first physics step and before the second, so it sits
        // between the two FixedUpdate entries.
        Assert.Equal(new[]
        {
            "r.FixedUpdate", "fixed-wait", "r.FixedUpdate",
            "r.Update", "r.LateUpdate", "next-frame", "end-of-frame",
            "r.OnDisable", "r.OnDestroy",
        }, journal);
    }

    [Fact]
    public void TimeScaleZero_StopsPhysicsAndScaledWaits_ButNotFramesOrRealWaits()
    {
        var go = _host.World.CreateObject("a");
        var r = go.AddComponent<Recorder>();
        var scaled = _host.World.StartRoutine(Wait(new WaitForSeconds(1)));
        var real = _host.World.StartRoutine(Wait(new WaitForSecondsRealtime(1)));
        _host.World.Time.timeScale = 0;
        r.Journal.Clear();

        _host.RunSeconds(2);

        Assert.DoesNotContain("r.FixedUpdate", r.Journal);
        Assert.Contains("r.Update", r.Journal);
        Assert.False(scaled.isDone);
        Assert.True(real.isDone);

        _host.World.Time.timeScale = 1;
        // Scaled time stood still during the two seconds above, so the whole second is still to be
        // waited; 0.02 covers frame rounding.
        _host.RunSeconds(1.02);
        Assert.True(scaled.isDone);
    }

    /// <summary>
    /// Steps are 0.02 s long and only whole ones run: 0.016 gives none and 0.05 gives two. A 10 s
    /// frame is cut to about 0.333 s, which holds 16.
    /// </summary>
    [Theory]
    [InlineData(0.016f, 0)]
    [InlineData(0.02f, 1)]
    [InlineData(0.05f, 2)]
    [InlineData(10f, 16)] // a huge gap (a minimised window) is cut to a third of a second
    public void PhysicsSteps_FollowScaledTime(float frame, int expectedSteps)
    {
        var r = _host.World.CreateObject("a").AddComponent<Recorder>();
        // A zero-length step gets the first-frame hooks over without adding physics time, so the
        // count depends on the tested frame alone.
        _host.World.Step(0);
        r.Journal.Clear();
        _host.World.Step(frame);
        Assert.Equal(expectedSteps, r.Journal.Count(j => j == "r.FixedUpdate"));
    }

    /// <summary>
    /// Ends right after its one wait, so isDone tells whether that wait has elapsed.
    /// </summary>
    private static IEnumerator Wait(object instruction)
    {
        yield return instruction;
    }

    private sealed class Waiter : Component
    {
        public List<string> Journal = new();

        /// <summary>
        /// Each routine runs up to its first yield here, so nothing is journaled until its wait is
        /// over.
        /// </summary>
        public void Begin()
        {
            StartRoutine(Fixed());
            StartRoutine(Next());
            StartRoutine(End());
        }

        private IEnumerator Fixed()
        {
            yield return new WaitForFixedUpdate();
            Journal.Add("fixed-wait");
        }

        private IEnumerator Next()
        {
            yield return null;
            Journal.Add("next-frame");
        }

        private IEnumerator End()
        {
            yield return new WaitForEndOfFrame();
            Journal.Add("end-of-frame");
        }
    }
}
