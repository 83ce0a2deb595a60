/*
 * Puts one animator into a headless world and records what it announces. The constructor
 * subscribes to its three events before any frame is run, and the handlers append to Journal in
 * the order things happen. Tests drive the world through Host, then compare Journal when the frame
 * matters or Events when just the order does.
 */
using Pelmora.Engine.Animation;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Animation;

/// <summary>A headless world with one animated object whose events are written down with their frame.</summary>
public sealed class AnimatorRig
{
    public AnimatorRig(AnimatorController controller)
    {
        // Property initialisers run before the constructor body, so Logged already exists here.
        Host = new HeadlessHost(new WorldOptions { Log = new Log(Logged) });
        Object = Host.World.CreateObject("anim");
        Animator = Object.AddComponent<Animator>();
        Animator.controller = controller;
        Animator.momentReached += (state, moment) => Journal.Add($"{Frame}:{state}.{moment}");
        Animator.stateEntered += state => Journal.Add($"{Frame}:enter {state}");
        Animator.stateFinished += state => Journal.Add($"{Frame}:finish {state}");
    }

    public HeadlessHost Host { get; }

    public GameObject Object { get; }

    public Animator Animator { get; }

    public MemoryLogSink Logged { get; } = new();

    public List<string> Journal { get; } = new();

    /// <summary>
    /// Read as each event fires, so an entry carries the frame it happened in.
    /// </summary>
    public int Frame => Host.World.Time.frameCount;

    /// <summary>The journal without frame numbers.</summary>
    public List<string> Events => Journal.Select(e => e[(e.IndexOf(':') + 1)..]).ToList();
}
