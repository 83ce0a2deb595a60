/*
 * Specifies when components receive their hooks, from creation through activation to destruction.
 * Tests build small object trees in a headless world, run a few frames and compare the Recorder
 * journal. Two rules run through them: Awake waits until the object is first active, and Destroy
 * only marks an object, with removal at the end of the frame. ChildCounter and DestroyOther call
 * Destroy from inside hooks to test that second rule.
 */
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly HeadlessHost _host = new();
    private World World => _host.World;

    [Fact]
    public void Hooks_RunInOrder_FromCreationToDestroy()
    {
        var go = World.CreateObject("a");
        var r = go.AddComponent<Recorder>();
        // Both hooks ran inside AddComponent, before any frame.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, r.Journal);

        // A frame of 0.02 s holds exactly one physics step, hence the single FixedUpdate in the
        // list.
        _host.RunFrames(1, frameTime: 0.02f);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate" }, r.Journal);

        r.Journal.Clear();
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "r.OnDisable", "r.OnEnable" }, r.Journal);

        r.Journal.Clear();
        go.Destroy();
        Assert.Empty(r.Journal);
        _host.RunFrames(1);
        // The dying object still gets the frame's ordinary hooks first, so only the last two
        // entries are checked.
        Assert.Equal("r.OnDisable", r.Journal[^2]);
        Assert.Equal("r.OnDestroy", r.Journal[^1]);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void InactiveObject_AwakesOnlyWhenFirstActivated()
    {
        var parent = World.CreateObject("p");
        // The child's own flag stays on; it is inactive only through its parent, and activating
        // the parent wakes it at once.
        parent.SetActive(false);
        var child = World.CreateObject("c", parent.transform);
        var r = child.AddComponent<Recorder>();
        _host.RunFrames(2);
        Assert.Empty(r.Journal);

        parent.SetActive(true);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, r.Journal);
        _host.RunFrames(1);
        Assert.Contains("r.Start", r.Journal);
    }

    [Fact]
    public void NeverActivatedObject_GetsNoDestroyHook()
    {
        var go = World.CreateObject("a");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        go.Destroy();
        _host.RunFrames(1);
        // Without Awake there is nothing to undo, so OnDisable and OnDestroy are withheld too.
        Assert.Empty(r.Journal);
    }

    [Fact]
    public void Destroy_IsDeferredToEndOfFrame_AndRemovesFromParent()
    {
        var parent = World.CreateObject("p");
        var child = World.CreateObject("c", parent.transform);
        var probe = parent.AddComponent<ChildCounter>();
        probe.Target = child;

        _host.RunFrames(1);
        // Update asked for the child's destruction and then still counted it; the count drops to 0
        // only once the frame is over.
        Assert.Equal(1, probe.CountDuringUpdate);
        Assert.Equal(0, parent.transform.childCount);
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void DisabledComponent_GetsNoFrameHooks()
    {
        var r = World.CreateObject("a").AddComponent<Recorder>();
        // Lets Start pass first, and the Clear below drops the OnDisable note, so later entries
        // could only be frame hooks.
        _host.RunFrames(1);
        r.enabled = false;
        r.Journal.Clear();
        _host.RunFrames(3);
        Assert.Empty(r.Journal);
    }

    [Fact]
    public void DestroyHook_ThatDestroysMore_IsFinishedInTheSameFrame()
    {
        var a = World.CreateObject("a");
        var b = World.CreateObject("b");
        a.AddComponent<DestroyOther>().Other = b;
        a.Destroy();
        // One frame has to be enough: a's OnDestroy requests b's destruction while destruction is
        // already under way.
        _host.RunFrames(1);
        Assert.True(b.IsDestroyed);
    }

    private sealed class ChildCounter : Component
    {
        public GameObject? Target;
        /// <summary>
        /// Starts at -1, which no child count can be, so an Update that never ran is not mistaken
        /// for a real count.
        /// </summary>
        public int CountDuringUpdate = -1;

        protected internal override void Update()
        {
            // Must come before the count, since the point is what childCount says after the
            // request.
            World.Destroy(Target);
            CountDuringUpdate = transform.childCount;
        }
    }

    private sealed class DestroyOther : Component
    {
        public GameObject? Other;

        protected internal override void OnDestroy() => World.Destroy(Other);
    }
}
