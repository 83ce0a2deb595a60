/*
 * Projects both boxes onto up to four side directions and stops at the first without overlap,
 * while the least overlap so far travels through the ref arguments to become the push that moves a
 * out of b.
 */
using System.Numerics;

namespace Pelmora.Engine.Physics;

/// <summary>Box against box by separating axes: the axis of least overlap is the way out.</summary>
internal partial struct ColliderShape
{
    private static bool BoxBox(in ColliderShape a, in ColliderShape b, out Vector2 normal, out float depth)
    {
        normal = Vector2.UnitX;
        depth = float.MaxValue;
        var d = a.Center - b.Center;
        if (!Axis(a, b, d, a.AxisX, ref normal, ref depth) || !Axis(a, b, d, a.AxisY, ref normal, ref depth)) return false;
        // The cross product of two unit axes is the sine of their angle; near zero, b's axes would
        // only repeat a's.
        var aligned = MathF.Abs(a.AxisX.X * b.AxisX.Y - a.AxisX.Y * b.AxisX.X) < 1e-6f;
        if (aligned) return true;
        return Axis(a, b, d, b.AxisX, ref normal, ref depth) && Axis(a, b, d, b.AxisY, ref normal, ref depth);
    }

    // One separating-axis test; keeps the axis of least overlap.
    private static bool Axis(in ColliderShape a, in ColliderShape b, Vector2 d, Vector2 n, ref Vector2 normal, ref float depth)
    {
        var dn = Vector2.Dot(d, n);
        // Reaches of 1 and 0.5 with centres 1.2 apart along n overlap by 0.3; boxes that merely
        // touch get 0 and count as apart.
        var overlap = a.Reach(n) + b.Reach(n) - MathF.Abs(dn);
        if (overlap <= 0) return false;
        if (overlap < depth)
        {
            depth = overlap;
            normal = n * Sign(dn);
        }
        return true;
    }

    private readonly float Reach(Vector2 n) =>
        IsCircle ? Radius : Half.X * MathF.Abs(Vector2.Dot(AxisX, n)) + Half.Y * MathF.Abs(Vector2.Dot(AxisY, n));
}
