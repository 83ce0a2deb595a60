using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.art;

/// <summary>
/// A picture laid on a ground and taken down to the size it is shown at (a box filter): sRGB colours, 0..1,
/// rows from the top.
/// </summary>
public sealed class ShownPicture
{
    private readonly float[] _rgb;

    private ShownPicture(int width, int height, float[] rgb)
    {
        this.width = width;
        this.height = height;
        _rgb = rgb;
    }

    public int width { get; }

    public int height { get; }

    public (float r, float g, float b) this[int x, int y]
    {
        get
        {
            var i = (y * width + x) * 3;
            return (_rgb[i], _rgb[i + 1], _rgb[i + 2]);
        }
    }

    /// <param name="shown">Shown pixels per picture pixel.</param>
    public static ShownPicture Over(Sprite picture, Color ground, float shown)
    {
        int w = Math.Max(1, (int)MathF.Round(picture.width * shown)), h = Math.Max(1, (int)MathF.Round(picture.height * shown));
        var rgb = new float[w * h * 3];
        for (var ty = 0; ty < h; ty++)
            for (var tx = 0; tx < w; tx++)
            {
                var (r, g, b) = Average(picture, ground, tx / shown, ty / shown, (tx + 1) / shown, (ty + 1) / shown);
                var i = (ty * w + tx) * 3;
                (rgb[i], rgb[i + 1], rgb[i + 2]) = (r, g, b);
            }
        return new ShownPicture(w, h, rgb);
    }

    /// <summary>
    /// The picture over the ground, averaged over the picture pixels whose centres fall in the box; a box smaller
    /// than a pixel takes the pixel under its middle.
    /// </summary>
    private static (float r, float g, float b) Average(Sprite s, Color ground, float x0, float y0, float x1, float y1)
    {
        float r = 0, g = 0, b = 0;
        var n = 0;
        for (var y = Math.Max(0, (int)MathF.Ceiling(y0 - 0.5f)); y + 0.5f < y1 && y < s.height; y++)
            for (var x = Math.Max(0, (int)MathF.Ceiling(x0 - 0.5f)); x + 0.5f < x1 && x < s.width; x++)
            {
                Add(s, ground, x, y, ref r, ref g, ref b);
                n++;
            }
        if (n > 0) return (r / n, g / n, b / n);
        Add(s, ground, Math.Min((int)((x0 + x1) / 2), s.width - 1), Math.Min((int)((y0 + y1) / 2), s.height - 1), ref r, ref g, ref b);
        return (r, g, b);
    }

    private static void Add(Sprite s, Color ground, int x, int y, ref float r, ref float g, ref float b)
    {
        var i = (y * s.width + x) * 4;
        float a = s.pixels[i + 3] / 255f;
        r += s.pixels[i] / 255f * a + ground.r * (1 - a);
        g += s.pixels[i + 1] / 255f * a + ground.g * (1 - a);
        b += s.pixels[i + 2] / 255f * a + ground.b * (1 - a);
    }
}
