using Pelmora.Engine.Rendering;

namespace Pelmora.content.art;

/// <summary>
/// Paints pictures by code into RGBA pixels (y down, like an image). Shapes get a thick dark outline
/// and smooth edges; everything is painted at twice the size it is shown at.
/// </summary>
public sealed class Painter
{
    public static readonly Color Ink = Color.FromHex("#2B2140");

    private readonly float[] _px;

    public Painter(int width, int height)
    {
        Width = width;
        Height = height;
        _px = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Fills a shape with a flat colour, or a paint that varies over the picture.</summary>
    public Painter Fill(Sdf.Shape shape, Color color) => Fill(shape, null, color, 0, null);

    public Painter Fill(Sdf.Shape shape, Func<float, float, Color> paint, float outline = 0, Color? outlineColor = null) =>
        Fill(shape, paint, default, outline, outlineColor);

    private Painter Fill(Sdf.Shape shape, Func<float, float, Color>? paint, Color flat, float outline, Color? outlineColor)
    {
        var ink = outlineColor ?? Ink;
        // Only pixels closer than half a pixel get any cover; the outline lies inside the edge.
        var (x0, y0, x1, y1) = shape.Within(0.5f).Pixels(Width, Height);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var d = shape.At(px, py);
                var cover = Math.Clamp(0.5f - d, 0, 1);
                if (cover <= 0) continue;
                var c = paint == null ? flat : paint(px, py);
                if (outline > 0) c = Color.Lerp(ink, c, Math.Clamp(0.5f - (d + outline), 0, 1));
                Blend(x, y, c, cover);
            }
        return this;
    }

    /// <summary>A shape with the house outline: the outline is drawn inside the shape's edge.</summary>
    public Painter FillOutlined(Sdf.Shape shape, Color color, float outline = 8) => Fill(shape, null, color, outline, null);

    public Painter FillOutlined(Sdf.Shape shape, Func<float, float, Color> paint, float outline = 8) => Fill(shape, paint, outline);

    /// <summary>A vertical gradient between two colours over rows y0..y1.</summary>
    public static Func<float, float, Color> Vertical(Color top, Color bottom, float y0, float y1) =>
        (_, y) => Color.Lerp(top, bottom, Math.Clamp((y - y0) / MathF.Max(y1 - y0, 1), 0, 1));

    public static Func<float, float, Color> Radial(Color inner, Color outer, float cx, float cy, float r) =>
        (x, y) => Color.Lerp(inner, outer, Math.Clamp(MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r, 0, 1));

    private void Blend(int x, int y, Color c, float cover)
    {
        var i = (y * Width + x) * 4;
        var a = c.a * cover;
        var inv = 1 - a;
        _px[i] = c.r * a + _px[i] * inv;
        _px[i + 1] = c.g * a + _px[i + 1] * inv;
        _px[i + 2] = c.b * a + _px[i + 2] * inv;
        _px[i + 3] = a + _px[i + 3] * inv;
    }

    /// <summary>The picture as a sprite (colours stored premultiplied here, written straight).</summary>
    public Sprite ToSprite(string name, float unitsPerPixel = 0.5f)
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < Width * Height; i++)
        {
            var a = _px[i * 4 + 3];
            var k = a > 1e-4f ? 1 / a : 0;
            bytes[i * 4] = ToByte(_px[i * 4] * k);
            bytes[i * 4 + 1] = ToByte(_px[i * 4 + 1] * k);
            bytes[i * 4 + 2] = ToByte(_px[i * 4 + 2] * k);
            bytes[i * 4 + 3] = ToByte(a);
        }
        return new Sprite(name, Width, Height, bytes, unitsPerPixel);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
