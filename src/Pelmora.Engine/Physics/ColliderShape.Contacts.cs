using System.Numerics;

namespace Pelmora.Engine.Physics;

internal partial struct ColliderShape
{
    /// <summary>
    /// True when the shapes overlap; then <paramref name="normal"/> is the unit direction that moves
    /// <paramref name="a"/> out of <paramref name="b"/> along the shortest way, and <paramref name="depth"/> how far.
    /// </summary>
    public static bool Penetration(in ColliderShape a, in ColliderShape b, out Vector2 normal, out float depth)
    {
        if (a.IsCircle && b.IsCircle) return CircleCircle(a, b, out normal, out depth);
        if (a.IsCircle) return CircleBox(a, b, out normal, out depth);
        if (b.IsCircle)
        {
            var hit = CircleBox(b, a, out normal, out depth);
            normal = -normal;
            return hit;
        }
        return BoxBox(a, b, out normal, out depth);
    }

    private static bool CircleCircle(in ColliderShape a, in ColliderShape b, out Vector2 normal, out float depth)
    {
        var d = a.Center - b.Center;
        var dist = d.Length();
        depth = a.Radius + b.Radius - dist;
        normal = dist > 1e-6f ? d / dist : Vector2.UnitY;
        return depth > 0;
    }

    private static bool CircleBox(in ColliderShape c, in ColliderShape box, out Vector2 normal, out float depth)
    {
        var d = c.Center - box.Center;
        var lx = Vector2.Dot(d, box.AxisX);
        var ly = Vector2.Dot(d, box.AxisY);
        var hx = box.Half.X;
        var hy = box.Half.Y;
        if (MathF.Abs(lx) <= hx && MathF.Abs(ly) <= hy)
        {
            // Centre inside the box: out through the nearest side.
            var fx = hx - MathF.Abs(lx);
            var fy = hy - MathF.Abs(ly);
            if (fx <= fy) { normal = box.AxisX * Sign(lx); depth = fx + c.Radius; }
            else { normal = box.AxisY * Sign(ly); depth = fy + c.Radius; }
            return true;
        }
        var ex = lx - Math.Clamp(lx, -hx, hx);
        var ey = ly - Math.Clamp(ly, -hy, hy);
        var dist = MathF.Sqrt(ex * ex + ey * ey);
        depth = c.Radius - dist;
        normal = (box.AxisX * ex + box.AxisY * ey) / dist;
        return depth > 0;
    }

    private static float Sign(float v) => v < 0 ? -1f : 1f;
}
