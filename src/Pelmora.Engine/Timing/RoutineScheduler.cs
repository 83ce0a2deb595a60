/*
 * Steps iterators through their waits, phase by phase. Start lists a routine and runs its body up
 * to the first wait; Tick resumes the listed routines whose wait belongs to the given phase and is
 * over. Advance does the stepping for both, and SetWait stores the yielded wait on the routine as
 * data for IsReady to test later. Cancelling and finishing only set isDone; the entry leaves the
 * list at the end of a Tick.
 */
using System.Collections;
using Pelmora.Engine.Memory;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Timing;

/// <summary>Runs routines on their host components and resumes them in the frame phase their wait names.</summary>
public sealed class RoutineScheduler
{
    private readonly GameTime _time;
    private readonly Diagnostics.Log _log;
    private readonly List<Routine> _routines = new();
    private readonly ListPool<Routine> _ticking = new();

    internal RoutineScheduler(GameTime time, Diagnostics.Log log)
    {
        _time = time;
        _log = log;
    }

    public int Count
    {
        get
        {
            // Finished routines can stay listed until the next Tick ends, so they are skipped
            // here.
            var count = 0;
            foreach (var r in _routines)
                if (!r.isDone) count++;
            return count;
        }
    }

    /// <summary>Starts a routine and runs it at once up to its first wait. A null host means the world's own.</summary>
    public Routine Start(Component? host, IEnumerator body)
    {
        var routine = new Routine(host, body);
        if (host != null && (!host.gameObject.activeInHierarchy || host.Destroyed))
        {
            // An inactive host would end the routine at once anyway.
            _log.Warning($"Routine not started: {host} is inactive.");
            routine.Cancel();
            return routine;
        }
        // Listed before its first step, so a StopAll made by the body itself finds it.
        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void StopAll(Component host)
    {
        // Cancel only marks the routine and leaves the list alone, so a body may call this in the
        // middle of a Tick.
        foreach (var r in _routines)
            if (r.Host == host) r.Cancel();
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var r in _routines)
            if (r.Host != null && r.Host.gameObject == go) r.Cancel();
    }

    internal void Tick(Phase phase)
    {
        // A copy: routines started on the way wait for the next tick.
        var ticking = _ticking.Rent(_routines);
        // isDone is tested at each turn, because a routine earlier in the copy may have cancelled
        // this one.
        foreach (var r in ticking)
            if (!r.isDone && IsReady(r, phase)) Advance(r);
        _ticking.Return(ticking);
        _routines.RemoveAll(static r => r.isDone);
    }

    /// <summary>
    /// The 1e-9 forgives rounding in the summed time. WaitUntil stores WhileCondition as false and
    /// resumes on true; WaitWhile stores true and resumes on false. A cancelled routine counts as
    /// done, so it releases whoever awaits it.
    /// </summary>
    private bool IsReady(Routine r, Phase phase) => r.Kind switch
    {
        Routine.WaitKind.NextFrame => phase == Phase.Frame && _time.frameCount >= r.ReadyFrame,
        Routine.WaitKind.Seconds => phase == Phase.Frame && _time.time >= r.deadline - 1e-9,
        Routine.WaitKind.RealSeconds => phase == Phase.Frame && _time.unscaledTime >= r.deadline - 1e-9,
        Routine.WaitKind.Until => phase == Phase.Frame && r.Condition!() != r.WhileCondition,
        Routine.WaitKind.Routine => phase == Phase.Frame && r.Awaited!.isDone,
        Routine.WaitKind.EndOfFrame => phase == Phase.EndOfFrame,
        Routine.WaitKind.FixedStep => phase == Phase.FixedStep,
        _ => false,
    };

    private void Advance(Routine r)
    {
        while (!r.isDone)
        {
            var top = r.Stack.Peek();
            if (!top.MoveNext())
            {
                // A finished inner iterator hands back to its parent, which goes on within this
                // same call; an empty stack ends the routine.
                r.Stack.Pop();
                if (r.Stack.Count == 0) r.isDone = true;
                continue;
            }
            if (r.isDone) return; // cancelled from inside its own step
            if (top.Current is IEnumerator nested)
            {
                // The nested iterator starts at once, without losing a frame, and its waits hold
                // up the parent.
                r.Stack.Push(nested);
                continue;
            }
            SetWait(r, top.Current);
            return;
        }
    }

    private void SetWait(Routine r, object? wait)
    {
        switch (wait)
        {
            case WaitForSeconds s:
                r.Kind = Routine.WaitKind.Seconds;
                // At time 10, a wait of 0.5 ends in the first Frame tick where time has reached
                // 10.5.
                r.deadline = _time.time + s.seconds;
                break;
            case WaitForSecondsRealtime s:
                r.Kind = Routine.WaitKind.RealSeconds;
                r.deadline = _time.unscaledTime + s.seconds;
                break;
            case WaitForEndOfFrame:
                r.Kind = Routine.WaitKind.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                r.Kind = Routine.WaitKind.FixedStep;
                break;
            case WaitUntil u:
                r.Kind = Routine.WaitKind.Until;
                r.Condition = u.condition;
                r.WhileCondition = false;
                break;
            case WaitWhile w:
                r.Kind = Routine.WaitKind.Until;
                r.Condition = w.condition;
                r.WhileCondition = true;
                break;
            case Routine other:
                r.Kind = Routine.WaitKind.Routine;
                r.Awaited = other;
                break;
            // Null and any unrecognised value land here. Yielded in frame 10, the routine gets
            // ReadyFrame 11, so a Frame tick still to come in frame 10 does not resume it.
            default:
                r.Kind = Routine.WaitKind.NextFrame;
                r.ReadyFrame = _time.frameCount + 1;
                break;
        }
    }

    internal enum Phase { Frame, EndOfFrame, FixedStep }
}
