using System.Numerics;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Physics;

/// <summary>Sets its body's velocity on every physics step, the way a held stick does.</summary>
public sealed class Steer : Component
{
    public Vector2 Velocity { get; set; }

    protected internal override void FixedUpdate() => GetComponent<Rigidbody2D>()!.velocity = Velocity;
}
