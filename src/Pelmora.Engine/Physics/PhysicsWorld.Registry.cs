namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Rigidbody2D> _bodies = new();
    private int _nextColliderId;

    /// <summary>Colliders taking part now (enabled, on active objects), in the order they joined.</summary>
    public IReadOnlyList<Collider2D> colliders => _colliders;

    /// <summary>Bodies taking part now, in the order they joined.</summary>
    public IReadOnlyList<Rigidbody2D> bodies => _bodies;

    internal void AddCollider(Collider2D c)
    {
        if (c.Id == 0) c.Id = ++_nextColliderId;
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    internal void RemoveCollider(Collider2D c)
    {
        _colliders.Remove(c);
        BreakContactsOf(c);
    }

    /// <summary>A destroyed collider leaves no pair switches behind.</summary>
    internal void ForgetCollider(Collider2D c)
    {
        if (c.IgnoredPairs == 0) return;
        var id = c.Id;
        _ignoredPairs.RemoveWhere(key => (int)(key >> 32) == id || (int)key == id);
        c.IgnoredPairs = 0;
    }

    internal void AddBody(Rigidbody2D b)
    {
        if (!_bodies.Contains(b)) _bodies.Add(b);
    }

    internal void RemoveBody(Rigidbody2D b)
    {
        _bodies.Remove(b);
        b.StepColliders.Clear();
        b.PendingDelta = default;
    }
}
