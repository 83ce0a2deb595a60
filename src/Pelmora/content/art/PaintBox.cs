namespace Pelmora.content.art;

/// <summary>
/// The pixels a shape can touch: fills look only inside it, which is what makes small shapes cheap.
/// A box may be inverted (nothing in it) or reach to infinity (a shape whose extent is not known).
/// </summary>
public readonly record struct PaintBox(float x0, float y0, float x1, float y1)
{
    public static readonly PaintBox Everything = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>Holds nothing, and adds nothing to a union.</summary>
    public static readonly PaintBox Nothing = new(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);

    public static PaintBox Around(float cx, float cy, float r) => new(cx - r, cy - r, cx + r, cy + r);

    public static PaintBox Around(float cx, float cy, float rx, float ry) => new(cx - rx, cy - ry, cx + rx, cy + ry);

    public bool isEmpty => !(x0 <= x1 && y0 <= y1);

    public bool isFinite => float.IsFinite(x0) && float.IsFinite(y0) && float.IsFinite(x1) && float.IsFinite(y1);

    public PaintBox Grow(float by) => new(x0 - by, y0 - by, x1 + by, y1 + by);

    public PaintBox Shift(float dx, float dy) => new(x0 + dx, y0 + dy, x1 + dx, y1 + dy);

    public PaintBox Union(PaintBox o) => new(MathF.Min(x0, o.x0), MathF.Min(y0, o.y0), MathF.Max(x1, o.x1), MathF.Max(y1, o.y1));

    public PaintBox Intersect(PaintBox o) => new(MathF.Max(x0, o.x0), MathF.Max(y0, o.y0), MathF.Min(x1, o.x1), MathF.Min(y1, o.y1));

    /// <summary>
    /// The columns x0..x1 and rows y0..y1 (ends excluded) to visit on a canvas of that size: one pixel more
    /// each way for the smooth edge. Empty when the box misses the canvas.
    /// </summary>
    public (int x0, int y0, int x1, int y1) Pixels(int width, int height) =>
        (Edge(MathF.Floor(x0) - 1, width), Edge(MathF.Floor(y0) - 1, height), Edge(MathF.Ceiling(x1) + 1, width), Edge(MathF.Ceiling(y1) + 1, height));

    private static int Edge(float v, int size) => (int)Math.Clamp(v, 0, size);
}
