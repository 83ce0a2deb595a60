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
        Clip(box, out var x0, out var y0, out var x1, out var y1);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var d = shape(px, py);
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
        Clip(box, out var x0, out var y0, out var x1, out var y1);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                Set(x, y, paint(x + 0.5f, y + 0.5f));
        return this;
    }

    private void Clip(PaintBox box, out int x0, out int y0, out int x1, out int y1)
    {
        // One pixel more each way for the smooth edge.
        x0 = Math.Clamp((int)MathF.Floor(box.x0) - 1, 0, Width);
        y0 = Math.Clamp((int)MathF.Floor(box.y0) - 1, 0, Height);
        x1 = Math.Clamp((int)MathF.Ceiling(box.x1) + 1, 0, Width);
        y1 = Math.Clamp((int)MathF.Ceiling(box.y1) + 1, 0, Height);
    }
}
