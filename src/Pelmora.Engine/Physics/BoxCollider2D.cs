using System.Numerics;

namespace Pelmora.Engine.Physics;

/// <summary>
/// A box of <see cref="size"/> in the object's local space: it scales and turns with the object,
/// so a wall piece of a rotated map tile turns with its tile.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 size
    {
        get => _size;
        set => _size = Vector2.Max(Vector2.Zero, value);
    }

    internal override ColliderShape ComputeShape()
    {
        var m = transform.localToWorld;
        var halfX = new Vector2(m.M11, m.M12) * (_size.X / 2);
        var halfY = new Vector2(m.M21, m.M22) * (_size.Y / 2);
        return ColliderShape.Box(Vector2.Transform(offset, m), halfX, halfY);
    }
}
