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
        return Sdf.Of((x, y) => Vector2.Dot(new Vector2(x, y) - a, n));
    }
}
