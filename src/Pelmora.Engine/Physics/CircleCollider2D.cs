using System.Numerics;

namespace Pelmora.Engine.Physics;

/// <summary>A circle; the radius grows with the larger of the object's two scale factors.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set => _radius = MathF.Max(0f, value);
    }

    internal override ColliderShape ComputeShape()
    {
        var m = transform.localToWorld;
        var scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return ColliderShape.Circle(Vector2.Transform(offset, m), _radius * scale);
    }
}
