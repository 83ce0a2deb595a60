/*
 * Rasterises image draws on the CPU into a float canvas. Begin fills it with an opaque background,
 * each DrawImage blends over what is already there, so call order is the stacking order, and
 * ToRgba turns the result into bytes with the top row first. Scene y points up while canvas and
 * sprite rows run down, so y is flipped both when sampling and when writing.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.chests;

/// <summary>Draws images of a scene into an RGBA canvas (text is skipped): a window-free look at templates.</summary>
public sealed class SoftRenderer(int width, int height, float pixelsPerUnit = 1f) : IRenderer
{
    private readonly float[] _px = new float[width * height * 4];

    public int Width => width;

    public int Height => height;

    public void Begin(Color background)
    {
        for (var i = 0; i < width * height; i++)
        {
            _px[i * 4] = background.r;
            _px[i * 4 + 1] = background.g;
            _px[i * 4 + 2] = background.b;
            _px[i * 4 + 3] = 1;
        }
    }

    public void DrawText(in TextDraw draw) { }

    public void End() { }

    public void DrawImage(in ImageDraw d)
    {
        // A transform that cannot be inverted, such as one with zero scale, covers no area, so
        // there is nothing to draw.
        if (!Matrix3x2.Invert(d.transform, out var inverse)) return;
        var r = d.rect;
        var m = d.transform;
        // All four corners are needed because under rotation any of them can be the outermost. The
        // box is then cut to the canvas, and an image wholly outside leaves the loops empty.
        var corners = new[] { new Vector2(r.x, r.y), new Vector2(r.xMax, r.y), new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.yMax) }
            .Select(c => Vector2.Transform(c, m) * pixelsPerUnit).ToArray();
        var x0 = Math.Max(0, (int)corners.Min(c => c.X));
        var x1 = Math.Min(width - 1, (int)corners.Max(c => c.X) + 1);
        var y0 = Math.Max(0, (int)corners.Min(c => c.Y));
        var y1 = Math.Min(height - 1, (int)corners.Max(c => c.Y) + 1);
        for (var py = y0; py <= y1; py++)
            for (var px = x0; px <= x1; px++)
            {
                // Maps the pixel's centre back into the image's own space: at 2 pixels per unit,
                // pixel 0 is tested at 0.25.
                var local = Vector2.Transform(new Vector2(px + 0.5f, py + 0.5f) / pixelsPerUnit, inverse);
                var u = (local.X - r.x) / r.width;
                var v = (local.Y - r.y) / r.height;
                if (u < 0 || u >= 1 || v < 0 || v >= 1) continue;
                if (d.flipX) u = 1 - u;
                var c = Sample(d.sprite, u, 1 - v) * d.tint;
                Blend(px, height - 1 - py, c);
            }
    }

    /// <summary>
    /// Takes the nearest pixel without smoothing. The clamp matters at the edge: a flipped u of 0
    /// becomes 1, which would index one past the last column. Without a sprite, white lets the tint
    /// alone give the colour.
    /// </summary>
    private static Color Sample(Sprite? s, float u, float v)
    {
        if (s is null) return Color.white;
        var x = Math.Clamp((int)(u * s.width), 0, s.width - 1);
        var y = Math.Clamp((int)(v * s.height), 0, s.height - 1);
        var i = (y * s.width + x) * 4;
        return Color.FromBytes(s.pixels[i], s.pixels[i + 1], s.pixels[i + 2], s.pixels[i + 3]);
    }

    /// <summary>
    /// Source-over blending with straight alpha; the canvas alpha is left at the 1 that Begin set.
    /// </summary>
    private void Blend(int x, int y, Color c)
    {
        var i = (y * width + x) * 4;
        _px[i] = c.r * c.a + _px[i] * (1 - c.a);
        _px[i + 1] = c.g * c.a + _px[i + 1] * (1 - c.a);
        _px[i + 2] = c.b * c.a + _px[i + 2] * (1 - c.a);
    }

    public byte[] ToRgba() => _px.Select(f => (byte)Math.Clamp((int)MathF.Round(f * 255), 0, 255)).ToArray();
}
