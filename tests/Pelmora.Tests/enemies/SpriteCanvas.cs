/*
 * Software renderer that paints image draws into an RGBA byte array whose rows run from the top
 * down, while scene coordinates run y up. Begin allocates and fills the array, so it has to come
 * before any DrawImage or at. DrawImage walks the pixels under the transformed rectangle, maps
 * each one back into it and hands the tinted sample to blend. Blending goes over whatever earlier
 * draws left, so call order is depth order; text is ignored.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.enemies;

/// <summary>Draws the scene's pictures into pixels, <see cref="scale"/> pixels a unit, so art can be checked by eye.</summary>
public sealed class SpriteCanvas(int widthUnits, int heightUnits, int scale) : IRenderer
{
    public int width { get; } = widthUnits * scale;
    public int height { get; } = heightUnits * scale;
    public int scale { get; } = scale;
    public byte[] rgba { get; private set; } = [];

    public void Begin(Color background)
    {
        rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++) put(i, background);
    }

    public void DrawImage(in ImageDraw draw)
    {
        var d = draw;
        // A transform with no inverse, such as a zero scale, flattens the image to no area, so
        // there is nothing to paint.
        if (!Matrix3x2.Invert(d.transform, out var inverse)) return;
        var sprite = d.sprite;
        var r = d.rect;
        var corners = new[] { new Vector2(r.x, r.y), new Vector2(r.xMax, r.y), new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.yMax) }
            .Select(c => Vector2.Transform(c, d.transform)).ToArray();
        int x0 = Math.Max(0, (int)(corners.Min(c => c.X) * scale)), x1 = Math.Min(width - 1, (int)(corners.Max(c => c.X) * scale) + 1);
        // The top row comes from the largest Y: at scale 2 and height 200, a corner at Y 30 lands
        // on row 140.
        int y0 = Math.Max(0, (int)(height - corners.Max(c => c.Y) * scale)), y1 = Math.Min(height - 1, (int)(height - corners.Min(c => c.Y) * scale) + 1);
        for (var py = y0; py <= y1; py++)
            for (var px = x0; px <= x1; px++)
            {
                // Samples at the pixel's centre: at scale 2 and height 200, pixel (0, 0) reads
                // unit (0.25, 99.75).
                var local = Vector2.Transform(new Vector2((px + 0.5f) / scale, (height - py - 0.5f) / scale), inverse);
                float u = (local.X - r.x) / r.width, v = (local.Y - r.y) / r.height;
                if (u < 0 || u >= 1 || v < 0 || v >= 1) continue;
                if (d.flipX) u = 1 - u;
                blend(py * width + px, (sprite == null ? Color.white : sample(sprite, u, v)) * d.tint);
            }
    }

    private static Color sample(Sprite sprite, float u, float v)
    {
        // Flipping can make u exactly 1, and v can be 0; Min keeps both inside the last column and
        // row.
        int sx = Math.Min(sprite.width - 1, (int)(u * sprite.width)), sy = Math.Min(sprite.height - 1, (int)((1 - v) * sprite.height));
        int i = (sy * sprite.width + sx) * 4;
        var p = sprite.pixels;
        return new Color(p[i] / 255f, p[i + 1] / 255f, p[i + 2] / 255f, p[i + 3] / 255f);
    }

    public void DrawText(in TextDraw draw) { }

    public void End() { }

    /// <summary>The colour at a point of the virtual screen (y up).</summary>
    public Color at(Vector2 unit)
    {
        int px = (int)(unit.X * scale), py = (int)(height - unit.Y * scale), i = (py * width + px) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f, rgba[i + 3] / 255f);
    }

    private void blend(int i, Color c)
    {
        var under = new Color(rgba[i * 4] / 255f, rgba[i * 4 + 1] / 255f, rgba[i * 4 + 2] / 255f, 1);
        // Half-transparent white over black lerps to 0.5, which put rounds to 128.
        put(i, Color.Lerp(under, c with { a = 1 }, c.a));
    }

    private void put(int i, Color c)
    {
        rgba[i * 4] = (byte)Math.Clamp(c.r * 255 + 0.5f, 0, 255);
        rgba[i * 4 + 1] = (byte)Math.Clamp(c.g * 255 + 0.5f, 0, 255);
        rgba[i * 4 + 2] = (byte)Math.Clamp(c.b * 255 + 0.5f, 0, 255);
        rgba[i * 4 + 3] = 255;
    }
}
