namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // The colliders of this step with their world shapes; reused from step to step.
    private readonly List<Collider2D> _live = new();

    /// <summary>
    /// Takes a fresh look at every collider: its body, layer and world shape, as the game left them.
    /// A static body's colliders act like colliders without a body.
    /// </summary>
    private void Prepare()
    {
        foreach (var b in _bodies)
        {
            b.StepColliders.Clear();
            b.PendingDelta = default;
        }
        _live.Clear();
        foreach (var c in _colliders)
        {
            if (!TakesPart(c, out var owner)) continue;
            var body = owner is { IsMoving: true } ? owner : null;
            c.StepOwner = owner;
            c.StepBody = body;
            c.StepLayer = LayerOf(c);
            c.StepShape = c.ComputeShape();
            body?.StepColliders.Add(c);
            _live.Add(c);
        }
    }

    /// <summary>
    /// A collider without a body is static; one whose body is switched off (not simulated, disabled)
    /// takes no part.
    /// </summary>
    private static bool TakesPart(Collider2D c, out Rigidbody2D? body)
    {
        body = c.attachedRigidbody;
        if (body == null) return true;
        return body.simulated && body.isActiveAndEnabled;
    }
}
