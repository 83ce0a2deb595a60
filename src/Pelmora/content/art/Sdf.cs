using System.Numerics;

namespace Pelmora.content.art;

/// <summary>
/// Signed distance shapes in pixels (negative inside). Combined with min/max, they paint smooth edges.
/// Each also tells the box it can reach, which is bounded by exact distances (the ellipse's is scaled).
/// </summary>
public static partial class Sdf
{
    /// <summary>A shape of any distance function; its reach is unknown, so fills look at the whole picture.</summary>
    public static Shape Of(Func<float, float, float> distance) => new(distance);

    public static Shape Circle(float cx, float cy, float r) =>
        new((x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r, d => PaintBox.Around(cx, cy, r + d));

    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new((x, y) =>
    {
        // Scaled circle distance: exact enough for soft, round shapes.
        var nx = (x - cx) / rx;
        var ny = (y - cy) / ry;
        var k = MathF.Sqrt(nx * nx + ny * ny);
        return (k - 1f) * MathF.Min(rx, ry);
    }, d =>
    {
        // The scaled distance grows slower than the true one along the long axis: its soft edge reaches further.
        var k = 1f + d / MathF.Min(rx, ry);
        return PaintBox.Around(cx, cy, rx * k, ry * k);
    });

    public static Shape RoundRect(float x0, float y0, float w, float h, float radius) => new((x, y) =>
    {
        var cx = x0 + w / 2;
        var cy = y0 + h / 2;
        var qx = MathF.Abs(x - cx) - (w / 2 - radius);
        var qy = MathF.Abs(y - cy) - (h / 2 - radius);
        var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
        return outside + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    }, d => new PaintBox(x0, y0, x0 + w, y0 + h).Grow(MathF.Max(d, 0)));

    /// <summary>A thick line with round ends.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float r) => new((x, y) =>
    {
        var p = new Vector2(x, y);
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + ab * t) - r;
    }, d => new PaintBox(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)).Grow(r + d));

    /// <summary>A closed polygon, exact distance, corners rounded by <paramref name="round"/>.</summary>
    public static Shape Polygon(Vector2[] pts, float round = 0) => new((x, y) =>
    {
        var p = new Vector2(x, y);
        var d = Vector2.DistanceSquared(p, pts[0]);
        var s = 1f;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i, i++)
        {
            var e = pts[j] - pts[i];
            var w = p - pts[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0, 1);
            d = MathF.Min(d, b.LengthSquared());
            var c1 = p.Y >= pts[i].Y;
            var c2 = p.Y < pts[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d) - round;
    }, d => Around(pts).Grow(round + d));

    public static Shape Star(float cx, float cy, float outer, float inner, int points = 5, float round = 0)
    {
        var pts = new Vector2[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Polygon(pts, round);
    }

    private static PaintBox Around(Vector2[] pts)
    {
        var box = PaintBox.Nothing;
        foreach (var p in pts) box = box.Union(new PaintBox(p.X, p.Y, p.X, p.Y));
        return box;
    }
}
