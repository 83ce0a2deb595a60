using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    private static void Shadow(DragonPen p, float cx) => p.Fill(Sdf.Ellipse(cx, 224, 66, 11), Shade);

    private static void Eye(DragonPen p, float x, float y, float look)
    {
        p.FillOutlined(Sdf.Ellipse(x, y, 15, 18), Color.white, 5);
        p.Fill(Sdf.Ellipse(x + look, y + 3, 8.5f, 10.5f), Painter.Ink);
        p.Fill(Sdf.Circle(x + look + 3, y - 2, 3.5f), Color.white);
    }

    private static void Foot(DragonPen p, DragonPalette c, float x, float y)
    {
        p.FillOutlined(Sdf.Ellipse(x, y, 21, 13), c.dark, 6);
        for (var i = -1; i <= 1; i++) p.Fill(Sdf.Circle(x + i * 9, y + 7, 3.2f), Color.white);
    }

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

    /// <summary>Everything above the line through a and b, with a left of b.</summary>
    private static Sdf.Shape Above(Vector2 a, Vector2 b)
    {
        var n = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
        return Sdf.Of((x, y) => Vector2.Dot(new Vector2(x, y) - a, n));
    }

    /// <summary>The point on a circle at <paramref name="angle"/> (radians, 0 = up, growing clockwise).</summary>
    private static Vector2 OnCircle(float cx, float cy, float r, float angle) => new(cx + MathF.Sin(angle) * r, cy - MathF.Cos(angle) * r);
}
