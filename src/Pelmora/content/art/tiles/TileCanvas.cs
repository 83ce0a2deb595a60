using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>
/// Paints like <see cref="Painter"/> (y down, premultiplied floats, outline inside the edge), but every fill
/// stays inside a <see cref="PaintBox"/>, so a picture of many small shapes costs little more than its big ones.
/// </summary>
public sealed partial class TileCanvas
{
    private readonly float[] _px;

    public TileCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _px = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public PaintBox All => new(0, 0, Width, Height);

    public TileCanvas Fill(Sdf.Shape shape, PaintBox box, Color color, float outline = 0, Color? ink = null) =>
        Fill(shape, box, null, color, outline, ink);

    public TileCanvas Fill(Sdf.Shape shape, PaintBox box, Func<float, float, Color> paint, float outline = 0, Color? ink = null) =>
        Fill(shape, box, paint, default, outline, ink);

    private TileCanvas Fill(Sdf.Shape shape, PaintBox box, Func<float, float, Color>? paint, Color flat, float outline, Color? ink)
    {
        var edge = ink ?? Painter.Ink;
        // The caller's box, and no further than the shape itself reaches.
        var (x0, y0, x1, y1) = box.Intersect(shape.Within(0.5f)).Pixels(Width, Height);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var d = shape.At(px, py);
                var cover = Math.Clamp(0.5f - d, 0, 1);
                if (cover <= 0) continue;
                var c = paint == null ? flat : paint(px, py);
                if (outline > 0) c = Color.Lerp(edge, c, Math.Clamp(0.5f - (d + outline), 0, 1));
                Blend(x, y, c, cover);
            }
        return this;
    }

    /// <summary>Sets every pixel of the box from a function of its centre (no blending): bases and whole layers.</summary>
    public TileCanvas Paint(PaintBox box, Func<float, float, Color> paint)
    {
        var (x0, y0, x1, y1) = box.Pixels(Width, Height);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                Set(x, y, paint(x + 0.5f, y + 0.5f));
        return this;
    }
}
