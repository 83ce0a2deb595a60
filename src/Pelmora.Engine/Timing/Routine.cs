using System.Collections;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Timing;

/// <summary>A running routine: a handle that can be cancelled; its deadline is data that tests can read.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal Routine(Component? host, IEnumerator body)
    {
        Host = host;
        Stack.Push(body);
    }

    public Component? Host { get; }

    public bool isDone { get; internal set; }

    public bool isCancelled { get; private set; }

    internal WaitKind Kind;

    /// <summary>Scaled or real time at which a timed wait ends.</summary>
    public double deadline { get; internal set; }

    internal int ReadyFrame;
    internal Func<bool>? Condition;
    internal bool WhileCondition; // waits while the condition holds, rather than until it does
    internal Routine? Awaited;

    public void Cancel()
    {
        if (isDone) return;
        isCancelled = true;
        isDone = true;
    }

    internal enum WaitKind { NextFrame, Seconds, RealSeconds, EndOfFrame, FixedStep, Until, Routine }
}
