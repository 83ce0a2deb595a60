using System.Numerics;

namespace Pelmora.Engine.Physics;

/// <summary>
/// A collider's shape in world space for one physics step: a circle, or a box given by its centre,
/// two unit axes and the half extents along them (an axis-aligned box has the world axes).
/// </summary>
internal partial struct ColliderShape
{
    public bool IsCircle;
    public Vector2 Center;
    public float Radius;
    public Vector2 AxisX;
    public Vector2 AxisY;
    public Vector2 Half;
    public Vector2 Min;
    public Vector2 Max;

    public static ColliderShape Circle(Vector2 center, float radius)
    {
        var r = new Vector2(radius);
        return new ColliderShape { IsCircle = true, Center = center, Radius = radius, Min = center - r, Max = center + r };
    }

    /// <summary>A box from its centre and the world vectors from the centre to the middle of two adjacent sides.</summary>
    public static ColliderShape Box(Vector2 center, Vector2 halfX, Vector2 halfY)
    {
        var s = new ColliderShape { Center = center };
        s.Half = new Vector2(halfX.Length(), halfY.Length());
        s.AxisX = Snap(s.Half.X > 0 ? halfX / s.Half.X : Vector2.UnitX);
        s.AxisY = Snap(s.Half.Y > 0 ? halfY / s.Half.Y : new Vector2(-s.AxisX.Y, s.AxisX.X));
        var ext = new Vector2(
            s.Half.X * MathF.Abs(s.AxisX.X) + s.Half.Y * MathF.Abs(s.AxisY.X),
            s.Half.X * MathF.Abs(s.AxisX.Y) + s.Half.Y * MathF.Abs(s.AxisY.Y));
        s.Min = center - ext;
        s.Max = center + ext;
        return s;
    }

    // Quarter turns come out of the rotation matrix with tiny residues; make them exact so tiles line up.
    private static Vector2 Snap(Vector2 axis)
    {
        const float eps = 1e-5f;
        if (MathF.Abs(axis.X) < eps) return new Vector2(0, MathF.Sign(axis.Y));
        if (MathF.Abs(axis.Y) < eps) return new Vector2(MathF.Sign(axis.X), 0);
        return axis;
    }

    public void Translate(Vector2 delta)
    {
        Center += delta;
        Min += delta;
        Max += delta;
    }

    public readonly bool BoundsOverlap(in ColliderShape o) =>
        Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;

    public readonly bool Contains(Vector2 p)
    {
        var d = p - Center;
        if (IsCircle) return d.LengthSquared() <= Radius * Radius;
        return MathF.Abs(Vector2.Dot(d, AxisX)) <= Half.X && MathF.Abs(Vector2.Dot(d, AxisY)) <= Half.Y;
    }
}
