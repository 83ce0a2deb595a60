using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>Carries a thrown spell straight on, in its parent's space, until something removes it.</summary>
public sealed class moveSpell : Component
{
    /// <summary>Units a second.</summary>
    public float speed = 600f;

    /// <summary>A unit vector along one axis: the facing it was thrown in.</summary>
    public Vector2 direction = new(1, 0);

    public void ini(Vector2 direction) => this.direction = direction;

    protected override void Update() =>
        transform.localPosition += direction * speed * World.Time.deltaTime;
}
