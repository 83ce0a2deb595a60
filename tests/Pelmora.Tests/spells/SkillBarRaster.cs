/*
 * Software renderer that paints images and text boxes into a float RGB buffer. Begin fills the
 * buffer with the background; DrawImage and DrawText turn each draw into a rectangle with a colour
 * function, and Quad maps that onto pixels and blends it over what is there. Draw order therefore
 * decides what covers what. ToRgb converts the buffer to bytes at the end.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.spells;

/// <summary>
/// Draws what the screen hands the renderer into pixels, to look at the play screen without a window: pictures
/// as the host draws them (no fills), texts as boxes of their colour where the letters would stand.
/// </summary>
public sealed class SkillBarRaster(int width, int height, float scale) : IRenderer
{
    /// <summary>
    /// Three floats a pixel, rows from the top, with no alpha kept: the background is treated as
    /// opaque.
    /// </summary>
    private readonly float[] _px = new float[width * height * 3];

    public int Width => width;

    public int Height => height;

    public void Begin(Color background)
    {
        for (var i = 0; i < width * height; i++) (_px[i * 3], _px[i * 3 + 1], _px[i * 3 + 2]) = (background.r, background.g, background.b);
    }

    public void End() { }

    public void DrawImage(in ImageDraw d)
    {
        // Copied to locals because a lambda cannot capture an in parameter.
        var sprite = d.sprite;
        var tint = d.tint;
        var flip = d.flipX;
        // Without a sprite the tint alone fills the rectangle. The v axis points up while sprite
        // rows are read from the top, hence 1 - v.
        Quad(d.transform, d.rect, (u, v) => (sprite == null ? Color.white : Sample(sprite, flip ? 1 - u : u, 1 - v)) * tint);
    }

    public void DrawText(in TextDraw t)
    {
        // Estimated text size, capped by the rectangle: 10 letters at size 20 give a box 110 wide
        // and 14.4 high.
        var w = MathF.Min(t.rect.width, t.text.Length * t.fontSize * 0.55f);
        var h = MathF.Min(t.rect.height, t.fontSize * 0.72f);
        // The alignment is read as a 3 by 3 grid, row by row from the top left: 5 gives column 2
        // and row 1, so right and middle.
        var col = (int)t.align % 3;
        var row = (int)t.align / 3;
        var x = col == 0 ? t.rect.x : col == 1 ? t.rect.center.X - w / 2 : t.rect.xMax - w;
        var y = row == 0 ? t.rect.yMax - h : row == 1 ? t.rect.center.Y - h / 2 : t.rect.y;
        var outline = t.outline;
        // Painted first and 3 units larger on each side, so the text box leaves only a rim of it
        // visible.
        if (outline is { } o) Quad(t.transform, new Rect(x - 3, y - 3, w + 6, h + 6), (_, _) => o);
        var c = t.color;
        Quad(t.transform, new Rect(x, y, w, h), (_, _) => c);
    }

    private void Quad(Matrix3x2 m, Rect r, Func<float, float, Color> paint)
    {
        // A transform squashed to zero area has no inverse and covers nothing.
        if (!Matrix3x2.Invert(m, out var inverse)) return;
        var corners = new[] { new Vector2(r.x, r.y), new Vector2(r.xMax, r.y), new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.yMax) }
            .Select(p => Vector2.Transform(p, m)).ToArray();
        var x0 = Math.Max(0, (int)(corners.Min(p => p.X) * scale));
        var x1 = Math.Min(width - 1, (int)(corners.Max(p => p.X) * scale) + 1);
        // World y grows upwards and rows downwards: with height 550 and scale 0.5, y = 1000 lands
        // on row 50.
        var y0 = Math.Max(0, (int)(height - corners.Max(p => p.Y) * scale));
        var y1 = Math.Min(height - 1, (int)(height - corners.Min(p => p.Y) * scale) + 1);
        for (var py = y0; py <= y1; py++)
            for (var px = x0; px <= x1; px++)
            {
                // Takes the pixel's centre back into the rectangle's own space; the test on u and
                // v then drops bounding-box pixels outside a turned rectangle.
                var local = Vector2.Transform(new Vector2((px + 0.5f) / scale, (height - py - 0.5f) / scale), inverse);
                var u = (local.X - r.x) / r.width;
                var v = (local.Y - r.y) / r.height;
                if (u < 0 || u > 1 || v < 0 || v > 1) continue;
                var c = paint(u, v);
                var i = (py * width + px) * 3;
                // Moves the stored value towards the new one by its alpha: 0.2 under 1.0 at alpha
                // 0.5 becomes 0.6.
                _px[i] += (c.r - _px[i]) * c.a;
                _px[i + 1] += (c.g - _px[i + 1]) * c.a;
                _px[i + 2] += (c.b - _px[i + 2]) * c.a;
            }
    }

    private static Color Sample(Sprite s, float u, float v)
    {
        // Nearest pixel; the clamp matters at u = 1, which would otherwise index one past the row.
        var x = Math.Clamp((int)(u * s.width), 0, s.width - 1);
        var y = Math.Clamp((int)(v * s.height), 0, s.height - 1);
        var i = (y * s.width + x) * 4;
        return new Color(s.pixels[i] / 255f, s.pixels[i + 1] / 255f, s.pixels[i + 2] / 255f, s.pixels[i + 3] / 255f);
    }

    /// <summary>Rows from the top, three bytes a pixel.</summary>
    public byte[] ToRgb() => _px.Select(f => (byte)Math.Clamp((int)(f * 255 + 0.5f), 0, 255)).ToArray();
}
