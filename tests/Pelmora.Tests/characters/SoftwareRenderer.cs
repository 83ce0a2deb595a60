/*
 * Paints image draws into a float buffer on the processor. Begin fills it with an opaque
 * background, DrawImage maps each pixel near the quad back into the sprite, samples it and blends
 * it over what is there, and ToRgba turns the result into bytes. Begin has to come first, or the
 * draws land on the previous picture; later draws cover earlier ones.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.characters;

/// <summary>
/// Draws sprites into pixels the way the host does (affine quads, tint, flip), so the art can be looked at
/// without a window. Texts are left out. <see cref="scale"/> pixels per virtual unit.
/// </summary>
public sealed class SoftwareRenderer(int width, int height, float scale = 1f) : IRenderer
{
    /// <summary>
    /// Four floats per pixel, top row first, not clamped until ToRgba.
    /// </summary>
    private readonly float[] _px = new float[width * height * 4];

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
        // A transform squashed to zero size has no inverse and covers no area, so nothing is
        // drawn.
        if (!Matrix3x2.Invert(d.transform, out var inverse)) return;
        var r = d.rect;
        var m = d.transform;
        var corners = new[] { new Vector2(r.x, r.y), new Vector2(r.xMax, r.y), new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.yMax) }
            .Select(c => Vector2.Transform(c, m)).ToArray();
        // The box around all four corners also holds a rotated quad. Clamping to the buffer leaves
        // the loops empty when the quad lies wholly outside.
        var x0 = Math.Max(0, (int)MathF.Floor(corners.Min(c => c.X) * scale));
        var x1 = Math.Min(width - 1, (int)MathF.Ceiling(corners.Max(c => c.X) * scale));
        // World y grows upwards and rows grow downwards, so the highest corner gives the first
        // row: with height 100 and scale 1, y from 10 to 30 covers rows 70 to 90.
        var y0 = Math.Max(0, (int)MathF.Floor(height - corners.Max(c => c.Y) * scale));
        var y1 = Math.Min(height - 1, (int)MathF.Ceiling(height - corners.Min(c => c.Y) * scale));
        for (var py = y0; py <= y1; py++)
            for (var px = x0; px <= x1; px++)
            {
                // Takes the centre of the pixel: with height 100 and scale 2, pixel (10, 99) is
                // the point (5.25, 0.25).
                var local = Vector2.Transform(new Vector2((px + 0.5f) / scale, (height - py - 0.5f) / scale), inverse);
                var u = (local.X - r.x) / r.width;
                var v = (local.Y - r.y) / r.height;
                if (u < 0 || u > 1 || v < 0 || v > 1) continue;
                if (d.flipX) u = 1 - u;
                // Sprite rows start at the top while v starts at the bottom, hence 1 - v. Without
                // a sprite the quad is filled with the plain tint.
                var c = (d.sprite == null ? Color.white : Sample(d.sprite, u, 1 - v)) * d.tint;
                Blend(px, py, c);
            }
    }

    private static Color Sample(Sprite s, float u, float v)
    {
        // The half pixel shift measures from pixel centres: for width 4, u = 0.5 gives 1.5,
        // halfway between columns 1 and 2. Clamping repeats the border pixels.
        var fx = Math.Clamp(u * s.width - 0.5f, 0, s.width - 1);
        var fy = Math.Clamp(v * s.height - 0.5f, 0, s.height - 1);
        int ix = (int)fx, iy = (int)fy;
        int jx = Math.Min(ix + 1, s.width - 1), jy = Math.Min(iy + 1, s.height - 1);
        float tx = fx - ix, ty = fy - iy;
        var top = Vector4.Lerp(Pixel(s, ix, iy), Pixel(s, jx, iy), tx);
        var p = Vector4.Lerp(top, Vector4.Lerp(Pixel(s, ix, jy), Pixel(s, jx, jy), tx), ty);
        // Divides the alpha out again, and returns clear where that would divide by zero.
        return p.W <= 0 ? Color.clear : new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W);
    }

    // Premultiplied while blending neighbours, so see-through edges do not darken.
    private static Vector4 Pixel(Sprite s, int x, int y)
    {
        var i = (y * s.width + x) * 4;
        var a = s.pixels[i + 3] / 255f;
        return new Vector4(s.pixels[i] / 255f * a, s.pixels[i + 1] / 255f * a, s.pixels[i + 2] / 255f * a, a);
    }

    private void Blend(int x, int y, Color c)
    {
        var i = (y * width + x) * 4;
        var inv = 1 - c.a;
        _px[i] = c.r * c.a + _px[i] * inv;
        _px[i + 1] = c.g * c.a + _px[i + 1] * inv;
        _px[i + 2] = c.b * c.a + _px[i + 2] * inv;
    }

    /// <summary>
    /// The picture always comes out opaque. Colours are rounded and clamped: 0.5 becomes 128.
    /// </summary>
    public byte[] ToRgba() => _px.Select((v, i) => i % 4 == 3 ? (byte)255 : (byte)Math.Clamp((int)(v * 255 + 0.5f), 0, 255)).ToArray();
}
