using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Physics;

/// <summary>
/// A shape on an object. Without a body above it, it is static: a wall, or a trigger area when
/// <see cref="isTrigger"/> is set. Takes part while it is enabled on an active object.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>Trigger areas report contacts and stop nothing.</summary>
    public bool isTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 offset { get; set; }

    /// <summary>The body this collider belongs to: the nearest one on its object or above it.</summary>
    public Rigidbody2D? attachedRigidbody => gameObject.GetComponentInParent<Rigidbody2D>();

    /// <summary>The world box around the shape as it stands now.</summary>
    public Rect bounds
    {
        get
        {
            var s = ComputeShape();
            return new Rect(s.Min.X, s.Min.Y, s.Max.X - s.Min.X, s.Max.Y - s.Min.Y);
        }
    }

    /// <summary>True when the world point lies inside the shape as it stands now (edges included).</summary>
    public bool OverlapPoint(Vector2 point) => ComputeShape().Contains(point);

    internal int Id;
    internal int IgnoredPairs;

    // Filled by the physics step for its own use.
    internal ColliderShape StepShape;
    internal Rigidbody2D? StepBody;      // the moving body it belongs to, null when static
    internal Rigidbody2D? StepOwner;     // any body it belongs to, static ones included (callbacks go there too)
    internal int StepLayer;

    internal abstract ColliderShape ComputeShape();

    protected internal override void OnEnable() => World.Physics.AddCollider(this);

    protected internal override void OnDisable() => World.Physics.RemoveCollider(this);

    protected internal override void OnDestroy() => World.Physics.ForgetCollider(this);
}
