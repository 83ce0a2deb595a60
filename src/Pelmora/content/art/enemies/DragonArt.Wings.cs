using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    /// <summary>
    /// A bat wing: the shape through <paramref name="pts"/> (shoulder, tip, ..., shoulder again) with round bites
    /// out of its trailing edge, and bones from the shoulder to the points.
    /// </summary>
    private static void Wing(Painter p, DragonPalette c, Vector2[] pts, Vector3[] bites, bool far = false)
    {
        float y0 = pts.Min(v => v.Y), y1 = pts.Max(v => v.Y);
        var top = far ? Color.Lerp(c.wing, c.dark, 0.35f) : c.wing;
        var shape = Sdf.Subtract(Sdf.Polygon(pts, 2), Sdf.Union(bites.Select(b => Sdf.Circle(b.X, b.Y, b.Z)).ToArray()));
        p.FillOutlined(shape, Painter.Vertical(top, c.dark, y0, y1), 6);
        var root = pts[0];
        for (var i = 1; i < pts.Length - 1; i++)
            p.Fill(Sdf.Intersect(Sdf.Capsule(root, pts[i], 2.5f), Sdf.Shrunk(shape, 6)), c.dark.WithAlpha(0.8f));
    }

    /// <summary>Points and bites drawn for the left, mirrored about <paramref name="axis"/> for the right.</summary>
    private static Vector2[] Mirror(Vector2[] pts, float axis) => pts.Select(v => new Vector2(2 * axis - v.X, v.Y)).ToArray();

    private static Vector3[] Mirror(Vector3[] bites, float axis) => bites.Select(b => new Vector3(2 * axis - b.X, b.Y, b.Z)).ToArray();

    private static Vector2[] Shift(Vector2[] pts, Vector2 by) => pts.Select(v => v + by).ToArray();

    private static Vector3[] Shift(Vector3[] bites, Vector2 by) => bites.Select(b => b + new Vector3(by, 0)).ToArray();

    private static Vector3[] Bites(params float[] xyr)
    {
        var bites = new Vector3[xyr.Length / 3];
        for (var i = 0; i < bites.Length; i++) bites[i] = new Vector3(xyr[3 * i], xyr[3 * i + 1], xyr[3 * i + 2]);
        return bites;
    }

    /// <summary>A tail: capsules through the points, thinner towards the end.</summary>
    private static Sdf.Shape Tail(params Vector2[] pts)
    {
        var parts = new Sdf.Shape[pts.Length - 1];
        for (var i = 0; i < parts.Length; i++) parts[i] = Sdf.Capsule(pts[i], pts[i + 1], 13 - i * 2.5f);
        return Sdf.Union(parts);
    }
}
