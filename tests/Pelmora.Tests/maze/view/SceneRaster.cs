/*
 * Collects a frame as floating-point RGB: Begin fills it with the background, each DrawImage
 * blends over what is there, and At or ToRgba reads the result. Begin must run before anything is
 * drawn or read, since the pixel array is empty until then. Callers give points with y up, while
 * the array's rows run from the top, so both At and DrawImage flip y.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.maze.view;

/// <summary>
/// A small software renderer for tests: draws a world's pictures into pixels the way the window would
/// (virtual screen, y up, bilinear, tinted), at a fraction of full size. Text is left out.
/// </summary>
public sealed class SceneRaster(float scale = 0.5f) : IRenderer
{
    public readonly int Width = (int)(1920 * scale), Height = (int)(1080 * scale);
    private float[] _px = [];

    public void Begin(Color background)
    {
        _px = new float[Width * Height * 3];
        for (var i = 0; i < Width * Height; i++) (_px[i * 3], _px[i * 3 + 1], _px[i * 3 + 2]) = (background.r, background.g, background.b);
    }

    public void DrawText(in TextDraw draw) { }

    public void End() { }

    /// <summary>The colour at a virtual-screen point (y up).</summary>
    public Color At(Vector2 point)
    {
        // At scale 0.5 the point (1300, 600) becomes column 650, row 240. Points off the screen
        // are clamped to the nearest edge pixel.
        var x = Math.Clamp((int)(point.X * scale), 0, Width - 1);
        var y = Math.Clamp((int)((1080 - point.Y) * scale), 0, Height - 1);
        var i = (y * Width + x) * 3;
        return new Color(_px[i], _px[i + 1], _px[i + 2]);
    }

    public byte[] ToRgba()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < Width * Height; i++)
        {
            for (var k = 0; k < 3; k++) bytes[i * 4 + k] = (byte)Math.Clamp((int)(_px[i * 3 + k] * 255 + 0.5f), 0, 255);
            bytes[i * 4 + 3] = 255;
        }
        return bytes;
    }

    public void DrawImage(in ImageDraw draw)
    {
        var r = draw.rect;
        // Also keeps the divisions by width and height below from dividing by zero.
        if (draw.tint.a <= 0 || r.width <= 0 || r.height <= 0) return;
        // Local rectangle -> virtual screen -> raster pixels (y down).
        var toRaster = draw.transform * new Matrix3x2(scale, 0, 0, -scale, 0, 1080 * scale);
        // A transform that flattens the image to a line or point has no inverse and covers no
        // pixels.
        if (!Matrix3x2.Invert(toRaster, out var back)) return;
        var corners = new[] { new Vector2(r.x, r.y), new Vector2(r.xMax, r.y), new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.yMax) }
            .Select(p => Vector2.Transform(p, toRaster)).ToArray();
        // The box around the four transformed corners, cut to the raster. For a turned image it
        // also holds pixels outside the picture, which the u and v test drops.
        var x0 = Math.Max(0, (int)corners.Min(p => p.X));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(corners.Max(p => p.X)));
        var y0 = Math.Max(0, (int)corners.Min(p => p.Y));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(corners.Max(p => p.Y)));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                // Goes backwards from the pixel's middle to the image, so that no pixel is left as
                // a hole at any scale or rotation.
                var local = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), back);
                var u = (local.X - r.x) / r.width;
                var v = (local.Y - r.y) / r.height;
                if (u < 0 || u > 1 || v < 0 || v > 1) continue;
                // v grows upwards but sprite rows start at the top, hence 1 - v.
                var c = draw.sprite == null ? Color.white : Sample(draw.sprite, draw.flipX ? 1 - u : u, 1 - v);
                c *= draw.tint;
                var i = (y * Width + x) * 3;
                // Moves the old value towards the new one by alpha: 0.2 under 1.0 at alpha 0.5
                // gives 0.6.
                _px[i] += (c.r - _px[i]) * c.a;
                _px[i + 1] += (c.g - _px[i + 1]) * c.a;
                _px[i + 2] += (c.b - _px[i + 2]) * c.a;
            }
    }

    private static Color Sample(Sprite s, float u, float v)
    {
        // Texel middles lie at halves: with width 4, u = 0.5 gives 1.5, an even mix of texels 1
        // and 2. The clamp and the Min below repeat the border texel at the edges.
        var fx = Math.Clamp(u * s.width - 0.5f, 0, s.width - 1);
        var fy = Math.Clamp(v * s.height - 0.5f, 0, s.height - 1);
        int ix = (int)fx, iy = (int)fy;
        int jx = Math.Min(ix + 1, s.width - 1), jy = Math.Min(iy + 1, s.height - 1);
        float tx = fx - ix, ty = fy - iy;
        Color P(int x, int y)
        {
            var i = (y * s.width + x) * 4;
            var p = s.pixels;
            var a = p[i + 3] / 255f;
            return new Color(p[i] / 255f * a, p[i + 1] / 255f * a, p[i + 2] / 255f * a, a);
        }
        // Mixed premultiplied, as a clear pixel's colour must not bleed into the edge.
        var m = Color.Lerp(Color.Lerp(P(ix, iy), P(jx, iy), tx), Color.Lerp(P(ix, jy), P(jx, jy), tx), ty);
        // Divided back by alpha because DrawImage applies alpha itself when blending; a nearly
        // clear result skips the division.
        return m.a <= 1e-5f ? Color.clear : new Color(m.r / m.a, m.g / m.a, m.b / m.a, m.a);
    }
}
