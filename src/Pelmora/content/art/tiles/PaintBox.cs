namespace Pelmora.content.art.tiles;

/// <summary>The pixels a shape can touch: fills look only inside it, which is what makes small shapes cheap.</summary>
public readonly record struct PaintBox(float x0, float y0, float x1, float y1)
{
    public static PaintBox Around(float cx, float cy, float r) => new(cx - r, cy - r, cx + r, cy + r);

    public static PaintBox Around(float cx, float cy, float rx, float ry) => new(cx - rx, cy - ry, cx + rx, cy + ry);

    public PaintBox Grow(float by) => new(x0 - by, y0 - by, x1 + by, y1 + by);

    public PaintBox Union(PaintBox o) => new(MathF.Min(x0, o.x0), MathF.Min(y0, o.y0), MathF.Max(x1, o.x1), MathF.Max(y1, o.y1));
}
