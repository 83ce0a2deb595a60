using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Physics;

/// <summary>
/// A moving body. Colliders on its object and below it belong to it. Each physics step moves it by its
/// velocity (or to the point given to <see cref="MovePosition"/>); dynamic bodies are then pushed out of walls.
/// No gravity: the map is seen from above.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private Vector2 _moveTarget;
    private bool _hasMoveTarget;

    /// <summary>World units a second.</summary>
    public Vector2 velocity { get; set; }

    public RigidbodyType2D bodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>Off: the body and its colliders take no part in physics at all (no walls, triggers or queries).</summary>
    public bool simulated { get; set; } = true;

    /// <summary>World position of the body's object; setting it moves the body at once.</summary>
    public Vector2 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    /// <summary>Moves the body to this world point during the next physics step instead of by its velocity.</summary>
    public void MovePosition(Vector2 target)
    {
        _moveTarget = target;
        _hasMoveTarget = true;
    }

    internal bool IsMoving => bodyType != RigidbodyType2D.Static;

    internal readonly List<Collider2D> StepColliders = new();

    internal Vector2 PendingDelta;

    /// <summary>How far this body wants to go in a step of dt seconds; consumes a pending MovePosition.</summary>
    internal Vector2 TakeStepDelta(float dt)
    {
        var delta = velocity * dt;
        if (_hasMoveTarget)
        {
            _hasMoveTarget = false;
            delta = _moveTarget - transform.position;
        }
        // A NaN from normalising a zero vector would lose the object for good; such a step stands still.
        return float.IsFinite(delta.X) && float.IsFinite(delta.Y) ? delta : Vector2.Zero;
    }

    protected internal override void OnEnable() => World.Physics.AddBody(this);

    protected internal override void OnDisable()
    {
        _hasMoveTarget = false;
        World.Physics.RemoveBody(this);
    }
}
