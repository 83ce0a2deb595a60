using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Physics;

/// <summary>A headless world with quick makers for walls, trigger areas and bodies.</summary>
public sealed class PhysicsRig
{
    public HeadlessHost Host { get; } = new();

    public Hosting.World World => Host.World;

    public PhysicsWorld Physics => Host.World.Physics;

    /// <summary>A static box; a trigger area when asked, with a <see cref="TriggerLog"/> on it.</summary>
    public BoxCollider2D Box(string name, Vector2 center, Vector2 size, bool trigger = false, Transform? parent = null)
    {
        var go = World.CreateObject(name, parent);
        go.transform.localPosition = center;
        if (trigger) go.AddComponent<TriggerLog>();
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>A body with a circle collider and a <see cref="TriggerLog"/> on one object.</summary>
    public Rigidbody2D Ball(string name, Vector2 at, float radius = 10, RigidbodyType2D type = RigidbodyType2D.Dynamic,
        Vector2 velocity = default, bool trigger = false)
    {
        var go = World.CreateObject(name);
        go.transform.localPosition = at;
        go.AddComponent<TriggerLog>();
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = type;
        body.velocity = velocity;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = trigger;
        return body;
    }

    /// <summary>Runs this many physics steps exactly (0.02 s frames).</summary>
    public void Steps(int n) => Host.RunFrames(n, 0.02f);

    public static List<string> Log(Component c) => c.GetComponent<TriggerLog>()!.Entries;

    public static List<string> Folded(Component c) => c.GetComponent<TriggerLog>()!.Folded();
}
