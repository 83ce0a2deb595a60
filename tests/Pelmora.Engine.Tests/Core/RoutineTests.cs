/*
 * Tests how routines start, wait, nest and end with the component that hosts them. Steps is the
 * common probe: it logs once before its first wait and once after each, so the log shows how far a
 * routine got. The headless host supplies frames and time, and the returned Routine handle reports
 * done, cancelled or its deadline.
 */
using System.Collections;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Tests.Core;

public class RoutineTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Has no behaviour of its own; it only gives routines an owner that can be deactivated or
    /// destroyed.
    /// </summary>
    private sealed class Host : Component { }

    private (GameObject go, Host host) MakeHost()
    {
        var go = _host.World.CreateObject("host");
        return (go, go.AddComponent<Host>());
    }

    /// <summary>
    /// With two waits the full log is "start", "after0", "after1". With none, the routine ends
    /// right after "start".
    /// </summary>
    private static IEnumerator Steps(List<string> log, params object?[] waits)
    {
        log.Add("start");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            log.Add($"after{i}");
        }
    }

    [Fact]
    public void Routine_RunsToFirstWaitAtOnce_ThenOncePerFrame()
    {
        var (_, host) = MakeHost();
        var log = new List<string>();
        var r = host.StartRoutine(Steps(log, null, null));
        Assert.Equal(new[] { "start" }, log);
        _host.RunFrames(1);
        Assert.Equal(new[] { "start", "after0" }, log);
        // The second null wait ends in this frame and no wait follows, so the routine finishes in
        // it.
        _host.RunFrames(1);
        Assert.True(r.isDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Routine_EndsWithItsHost(bool destroy)
    {
        var (go, host) = MakeHost();
        var log = new List<string>();
        var r = host.StartRoutine(Steps(log, new WaitForSeconds(0.1f)));
        if (destroy) go.Destroy(); else go.SetActive(false);
        // Ten times the 0.1 s wait, so a routine that had outlived its host would have logged
        // "after0".
        _host.RunSeconds(1);
        Assert.True(r.isCancelled);
        Assert.Equal(new[] { "start" }, log);
    }

    [Fact]
    public void Routine_OnInactiveHost_DoesNotStart()
    {
        var (go, host) = MakeHost();
        go.SetActive(false);
        var log = new List<string>();
        var r = host.StartRoutine(Steps(log));
        Assert.True(r.isCancelled);
        // Not even "start" is logged: the body is never entered, rather than stopped at its first
        // wait.
        Assert.Empty(log);
    }

    [Fact]
    public void ScaledWait_KeepsItsDeadlineAsData()
    {
        var (_, host) = MakeHost();
        // Moves the world's time away from zero, so the check below tells a deadline of now plus 2
        // from a bare 2.
        _host.RunSeconds(1);
        var r = host.StartRoutine(Steps(new List<string>(), new WaitForSeconds(2)));
        Assert.Equal(_host.World.Time.time + 2, r.deadline, 3);
        _host.RunSeconds(1.9);
        Assert.False(r.isDone);
        // In total 2.05 s have passed since the start, just over the wait of 2, which leaves room
        // for frame rounding.
        _host.RunSeconds(0.15);
        Assert.True(r.isDone);
    }

    [Fact]
    public void NestedRoutinesAndWaitingOnAnother_Work()
    {
        var (_, host) = MakeHost();
        var log = new List<string>();
        var inner = host.StartRoutine(Steps(log, new WaitForSeconds(0.5f)));
        var outer = host.StartRoutine(Outer(inner, log));
        // At 0.3 s the inner routine still waits for its 0.5 s, so the outer one is held. By 0.6 s
        // it is done, and the two extra frames give the nested single-frame wait time to end.
        _host.RunSeconds(0.3);
        Assert.False(outer.isDone);
        _host.RunSeconds(0.3);
        _host.RunFrames(2);
        Assert.True(outer.isDone);
        Assert.Equal(new[] { "start", "after0", "nested", "outer-done" }, log);
    }

    [Fact]
    public void Cancel_StopsTheRoutine()
    {
        var (_, host) = MakeHost();
        var log = new List<string>();
        var r = host.StartRoutine(Steps(log, null, null));
        r.Cancel();
        // Three frames would have been enough for both null waits, so the lone "start" shows that
        // the cancel held.
        _host.RunFrames(3);
        Assert.Equal(new[] { "start" }, log);
    }

    /// <summary>
    /// Waits in two ways: on a routine that already runs by itself, then on a bare enumerator that
    /// is run to its end as part of this one.
    /// </summary>
    private static IEnumerator Outer(Routine inner, List<string> log)
    {
        yield return inner;
        yield return Nested(log);
        log.Add("outer-done");
    }

    private static IEnumerator Nested(List<string> log)
    {
        yield return null;
        log.Add("nested");
    }
}
