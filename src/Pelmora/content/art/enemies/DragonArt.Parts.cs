using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    private static void Shadow(Painter p, float cx) => p.Fill(Sdf.Ellipse(cx, 224, 66, 11), Shade);

    private static void Eye(Painter p, float x, float y, float look)
    {
        p.FillOutlined(Sdf.Ellipse(x, y, 15, 18), Color.white, 5);
        p.Fill(Sdf.Ellipse(x + look, y + 3, 8.5f, 10.5f), Painter.Ink);
        p.Fill(Sdf.Circle(x + look + 3, y - 2, 3.5f), Color.white);
    }

    private static void Foot(Painter p, DragonPalette c, float x, float y)
    {
        p.FillOutlined(Sdf.Ellipse(x, y, 21, 13), c.dark, 6);
        for (var i = -1; i <= 1; i++) p.Fill(Sdf.Circle(x + i * 9, y + 7, 3.2f), Color.white);
    }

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
            p.Fill(Sdf.Intersect(Sdf.Capsule(root, pts[i], 2.5f), (x, y) => shape(x, y) + 6), c.dark.WithAlpha(0.8f));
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

    /// <summary>Two shapes melted into one with a soft neck of about <paramref name="k"/> pixels.</summary>
    private static Sdf.Shape Melt(Sdf.Shape a, Sdf.Shape b, float k) => (x, y) =>
    {
        float da = a(x, y), db = b(x, y);
        float h = Math.Clamp(0.5f + 0.5f * (db - da) / k, 0, 1);
        return db + (da - db) * h - k * h * (1 - h);
    };

    /// <summary>A tail: capsules through the points, thinner towards the end.</summary>
    private static Sdf.Shape Tail(params Vector2[] pts)
    {
        var parts = new Sdf.Shape[pts.Length - 1];
        for (var i = 0; i < parts.Length; i++) parts[i] = Sdf.Capsule(pts[i], pts[i + 1], 13 - i * 2.5f);
        return Sdf.Union(parts);
    }

    private static Vector2[] Pts(params float[] xy)
    {
        var pts = new Vector2[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return pts;
    }

    /// <summary>A pointed leaf from its base along <paramref name="angle"/> (radians, 0 = up).</summary>
    private static Sdf.Shape Leaf(float bx, float by, float length, float width, float angle)
    {
        const int n = 12;
        var axis = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var across = new Vector2(-axis.Y, axis.X);
        var pts = new List<Vector2>();
        for (var i = 0; i <= n; i++) pts.Add(leafPoint(i / (float)n, 1));
        for (var i = n - 1; i > 0; i--) pts.Add(leafPoint(i / (float)n, -1));
        return Sdf.Polygon(pts.ToArray(), 1);

        Vector2 leafPoint(float t, float side) =>
            new Vector2(bx, by) + axis * (t * length) + across * (side * width / 2 * MathF.Sin(MathF.PI * t));
    }

    /// <summary>A spike standing on a circle at <paramref name="angle"/> (radians, 0 = up).</summary>
    private static Sdf.Shape Spike(float cx, float cy, float r, float height, float halfBase, float angle)
    {
        var up = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var across = new Vector2(-up.Y, up.X);
        var b = new Vector2(cx, cy) + up * (r - 6);
        return Sdf.Polygon([b - across * halfBase, b + up * (height + 6), b + across * halfBase], 2.5f);
    }

    /// <summary>Everything above the line through a and b, with a left of b.</summary>
    private static Sdf.Shape Above(Vector2 a, Vector2 b)
    {
        var n = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
        return (x, y) => Vector2.Dot(new Vector2(x, y) - a, n);
    }
}
