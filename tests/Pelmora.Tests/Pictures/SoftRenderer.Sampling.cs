/*
 * Reads a sprite's RGBA bytes at (u, v) for DrawImage, either the one pixel under the point or a
 * blend of the four around it. Both ways clamp to the sprite's edge, so no lookup wraps round.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.Pictures;

public sealed partial class SoftRenderer
{
    /// <summary>The sprite's pixel under (u, v), v from the top.</summary>
    private static Color Nearest(Sprite s, float u, float v)
    {
        // At u = 1 the product equals the width, one past the last column, and the clamp brings it
        // back.
        var x = Math.Clamp((int)(u * s.width), 0, s.width - 1);
        var y = Math.Clamp((int)(v * s.height), 0, s.height - 1);
        var i = (y * s.width + x) * 4;
        return Color.FromBytes(s.pixels[i], s.pixels[i + 1], s.pixels[i + 2], s.pixels[i + 3]);
    }

    private static Color Smooth(Sprite s, float u, float v)
    {
        // Pixel centres lie at halves: on a sprite 4 wide, u = 0.5 gives 1.5, midway between
        // columns 1 and 2.
        var fx = Math.Clamp(u * s.width - 0.5f, 0, s.width - 1);
        var fy = Math.Clamp(v * s.height - 0.5f, 0, s.height - 1);
        int ix = (int)fx, iy = (int)fy;
        int jx = Math.Min(ix + 1, s.width - 1), jy = Math.Min(iy + 1, s.height - 1);
        float tx = fx - ix, ty = fy - iy;
        var top = Vector4.Lerp(Premultiplied(s, ix, iy), Premultiplied(s, jx, iy), tx);
        var p = Vector4.Lerp(top, Vector4.Lerp(Premultiplied(s, ix, jy), Premultiplied(s, jx, jy), tx), ty);
        // Alpha is divided out again because Blend multiplies by it; near zero alpha there is no
        // colour to recover.
        return p.W <= 1e-5f ? Color.clear : new Color(p.X / p.W, p.Y / p.W, p.Z / p.W, p.W);
    }

    // Mixed premultiplied, so a clear pixel's colour does not bleed into a see-through edge.
    private static Vector4 Premultiplied(Sprite s, int x, int y)
    {
        var i = (y * s.width + x) * 4;
        var a = s.pixels[i + 3] / 255f;
        return new Vector4(s.pixels[i] / 255f * a, s.pixels[i + 1] / 255f * a, s.pixels[i + 2] / 255f * a, a);
    }
}
