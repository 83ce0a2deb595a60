/*
 * Fills transformed rectangles in the pixel buffer, for pictures and for the boxes that stand in
 * for text. DrawImage packs sprite, tint and flip into a function of (u, v). Quad maps each pixel
 * centre near the rectangle back into it, and Blend mixes the painted colour over what is already
 * there, so the order of draws shows in the result.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.Pictures;

public sealed partial class SoftRenderer
{
    public void DrawImage(in ImageDraw d)
    {
        // Copied to locals because a lambda cannot capture an in parameter.
        var sprite = d.sprite;
        var tint = d.tint;
        var flip = d.flipX;
        var bilinear = smooth;
        Quad(d.transform, d.rect, tint.a, (u, v) =>
        {
            if (flip) u = 1 - u;
            // Quad's v grows upwards from the rect's bottom, the samplers count v from the top,
            // hence 1 - v.
            var c = sprite == null ? Color.white : bilinear ? Smooth(sprite, u, 1 - v) : Nearest(sprite, u, 1 - v);
            return c * tint;
        });
    }

    private void Quad(Matrix3x2 m, Rect r, float alpha, Func<float, float, Color> paint)
    {
        // A transform squashed flat has no inverse and covers no area, so nothing is drawn.
        if (alpha <= 0 || r.width <= 0 || r.height <= 0 || !Matrix3x2.Invert(m, out var inverse)) return;
        var corners = new[] { new Vector2(r.x, r.y), new Vector2(r.xMax, r.y), new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.yMax) }
            .Select(p => Vector2.Transform(p, m) * scale).ToArray();
        var x0 = Math.Max(0, (int)MathF.Floor(corners.Min(p => p.X)));
        var x1 = Math.Min(width - 1, (int)MathF.Ceiling(corners.Max(p => p.X)));
        var y0 = Math.Max(0, (int)MathF.Floor(height - corners.Max(p => p.Y)));
        var y1 = Math.Min(height - 1, (int)MathF.Ceiling(height - corners.Min(p => p.Y)));
        // Smooth pictures take their far edges too, as the window does; nearest ones stop short so neighbours do not overlap.
        for (var py = y0; py <= y1; py++)
            for (var px = x0; px <= x1; px++)
            {
                // Buffer rows run down while units run up: with height 100 and scale 2, row 0 has
                // its centre at y = 49.75.
                var local = Vector2.Transform(new Vector2((px + 0.5f) / scale, (height - py - 0.5f) / scale), inverse);
                var u = (local.X - r.x) / r.width;
                var v = (local.Y - r.y) / r.height;
                if (u < 0 || v < 0 || (smooth ? u > 1 || v > 1 : u >= 1 || v >= 1)) continue;
                Blend(px, py, paint(u, v));
            }
    }

    private void Blend(int x, int y, Color c)
    {
        var i = (y * width + x) * 3;
        var under = 1 - c.a;
        _px[i] = c.r * c.a + _px[i] * under;
        _px[i + 1] = c.g * c.a + _px[i + 1] * under;
        _px[i + 2] = c.b * c.a + _px[i + 2] * under;
    }
}
