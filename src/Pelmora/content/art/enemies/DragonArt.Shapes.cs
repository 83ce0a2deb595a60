using System.Numerics;

namespace Pelmora.content.art.enemies;

/// <summary>The shapes the marks are made of: leaves, spikes and lightning bolts.</summary>
public static partial class DragonArt
{
    /// <summary>A pointed leaf from its base along <paramref name="angle"/> (radians, 0 = up).</summary>
    private static Sdf.Shape Leaf(float bx, float by, float length, float width, float angle)
    {
        const int n = 12;
        var axis = Axis(angle);
        var across = new Vector2(-axis.Y, axis.X);
        var pts = new Vector2[2 * n];
        for (var i = 0; i <= n; i++) pts[i] = leafPoint(i / (float)n, 1);
        for (var i = n - 1; i > 0; i--) pts[2 * n - i] = leafPoint(i / (float)n, -1);
        return Sdf.Polygon(pts, 1);

        Vector2 leafPoint(float t, float side) =>
            new Vector2(bx, by) + axis * (t * length) + across * (side * width / 2 * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f)));
    }

    /// <summary>The leaf's middle vein, from its base to near its tip.</summary>
    private static Sdf.Shape Vein(float bx, float by, float length, float angle) =>
        Sdf.Capsule(new Vector2(bx, by) + Axis(angle) * (length * 0.1f), new Vector2(bx, by) + Axis(angle) * (length * 0.78f), 2.5f);

    /// <summary>A spike with a soft tip, standing on a circle at <paramref name="angle"/> (radians, 0 = up).</summary>
    private static Sdf.Shape Spike(float cx, float cy, float r, float height, float halfBase, float angle)
    {
        var up = Axis(angle);
        var across = new Vector2(-up.Y, up.X);
        var b = new Vector2(cx, cy) + up * (r - 8);
        return Sdf.Polygon([b - across * halfBase, b + up * (height + 8), b + across * halfBase], 3.5f);
    }

    /// <summary>
    /// A lightning bolt standing on (bx, by) with its point <paramref name="height"/> away along
    /// <paramref name="angle"/> (radians, 0 = up).
    /// </summary>
    private static Sdf.Shape Bolt(float bx, float by, float height, float angle)
    {
        // A bolt 1 high, standing on the origin, up is negative y.
        ReadOnlySpan<float> unit = [-0.10f, 0.10f, -0.34f, -0.52f, -0.07f, -0.47f, -0.22f, -1f, 0.32f, -0.32f, 0.05f, -0.37f, 0.18f, 0.10f];
        var (sin, cos) = MathF.SinCos(angle);
        var pts = new Vector2[unit.Length / 2];
        for (var i = 0; i < pts.Length; i++)
        {
            float x = unit[2 * i] * height, y = unit[2 * i + 1] * height;
            pts[i] = new Vector2(bx + x * cos - y * sin, by + x * sin + y * cos);
        }
        return Sdf.Polygon(pts, height * 0.05f);
    }

    private static Vector2 Axis(float angle) => new(MathF.Sin(angle), -MathF.Cos(angle));
}
