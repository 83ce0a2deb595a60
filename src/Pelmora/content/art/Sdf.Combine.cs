namespace Pelmora.content.art;

/// <summary>Shapes made of shapes: unions and cuts, moved, turned, grown and hollowed ones, each with its reach.</summary>
public static partial class Sdf
{
    public static Shape Union(params Shape[] shapes) => new((x, y) =>
    {
        var d = float.MaxValue;
        foreach (var s in shapes) d = MathF.Min(d, s.At(x, y));
        return d;
    }, d =>
    {
        var box = PaintBox.Nothing;
        foreach (var s in shapes) box = box.Union(s.Within(d));
        return box;
    });

    public static Shape Subtract(Shape a, Shape b) => new((x, y) => MathF.Max(a.At(x, y), -b.At(x, y)), a.Within);

    public static Shape Intersect(Shape a, Shape b) => new((x, y) => MathF.Max(a.At(x, y), b.At(x, y)), d => a.Within(d).Intersect(b.Within(d)));

    /// <summary>Two shapes melted into one with a soft neck of about <paramref name="k"/> pixels.</summary>
    public static Shape Melt(Shape a, Shape b, float k) => new((x, y) =>
    {
        float da = a.At(x, y), db = b.At(x, y);
        float h = Math.Clamp(0.5f + 0.5f * (db - da) / k, 0, 1);
        return db + (da - db) * h - k * h * (1 - h);
    }, d => a.Within(d + k / 4).Union(b.Within(d + k / 4))); // the neck dips at most k / 4 below the nearer shape

    public static Shape Moved(Shape s, float dx, float dy) => new((x, y) => s.At(x - dx, y - dy), d => s.Within(d).Shift(dx, dy));

    /// <summary>Larger by <paramref name="by"/> pixels all round.</summary>
    public static Shape Grown(Shape s, float by) => new((x, y) => s.At(x, y) - by, d => s.Within(d + by));

    /// <summary>Smaller by <paramref name="by"/> pixels all round: a band inside the edge, for stripes and shading.</summary>
    public static Shape Shrunk(Shape s, float by) => new((x, y) => s.At(x, y) + by, d => s.Within(d - by));

    /// <summary>A band <paramref name="halfWidth"/> either side of the shape's edge.</summary>
    public static Shape Shell(Shape s, float halfWidth) => new((x, y) => MathF.Abs(s.At(x, y)) - halfWidth, d => s.Within(d + halfWidth));

    /// <summary>A shape drawn around the origin, turned by <paramref name="degrees"/> and moved to (cx, cy).</summary>
    public static Shape Turned(Shape shape, float cx, float cy, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new((x, y) =>
        {
            var dx = x - cx;
            var dy = y - cy;
            return shape.At(dx * cos + dy * sin, -dx * sin + dy * cos);
        }, d =>
        {
            var b = shape.Within(d);
            if (b.isEmpty) return PaintBox.Nothing;
            if (!b.isFinite) return PaintBox.Everything;
            // The picture's corners of the turned box.
            var box = PaintBox.Nothing;
            foreach (var (u, v) in new[] { (b.x0, b.y0), (b.x1, b.y0), (b.x0, b.y1), (b.x1, b.y1) })
            {
                float x = cx + u * cos - v * sin, y = cy + u * sin + v * cos;
                box = box.Union(new PaintBox(x, y, x, y));
            }
            return box;
        });
    }
}
