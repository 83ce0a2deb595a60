using System.Runtime.CompilerServices;

namespace Pelmora.Engine.Rendering;

/// <summary>
/// Fully clear pixels take the colour of their visible neighbours (alpha stays 0). Filtering a scaled picture
/// mixes a clear pixel's colour into the edge, and painted clear pixels are black: without this every scaled
/// sprite gets a dark rim. Only clear pixels change and only visible ones are read, so it works in place and
/// doing it twice changes nothing.
/// </summary>
public static class AlphaBleed
{
    /// <summary>The sprite with its clear pixels coloured: the same one if that is done, else one over the same
    /// pixels, coloured in place (for a sprite nobody else has seen yet).</summary>
    public static Sprite Bled(Sprite sprite)
    {
        if (sprite.bled) return sprite;
        IntoClear(sprite.pixels, sprite.width, sprite.height);
        return new Sprite(sprite.name, sprite.width, sprite.height, sprite.pixels, sprite.unitsPerPixel, bled: true);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void IntoClear(byte[] rgba, int width, int height)
    {
        // How many pixels are visible in each column of the rows around the current one: most clear pixels have
        // none around them and are passed over without looking at their neighbours one by one.
        var visible = new int[width + 2];
        for (var y = 0; y < height; y++)
        {
            int top = Math.Max(0, y - 1), bottom = Math.Min(height - 1, y + 1);
            Array.Clear(visible);
            for (var ny = top; ny <= bottom; ny++)
            {
                var alpha = ny * width * 4 + 3;
                for (var x = 1; x <= width; x++, alpha += 4)
                    if (rgba[alpha] != 0) visible[x]++;
            }
            var i = y * width * 4;
            for (var x = 0; x < width; x++, i += 4)
            {
                if (rgba[i + 3] != 0 || visible[x] + visible[x + 1] + visible[x + 2] == 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (var ny = top; ny <= bottom; ny++)
                    for (int nx = Math.Max(0, x - 1), last = Math.Min(width - 1, x + 1); nx <= last; nx++)
                    {
                        var j = (ny * width + nx) * 4;
                        if (rgba[j + 3] == 0) continue;
                        r += rgba[j]; g += rgba[j + 1]; b += rgba[j + 2]; n++;
                    }
                rgba[i] = (byte)(r / n);
                rgba[i + 1] = (byte)(g / n);
                rgba[i + 2] = (byte)(b / n);
            }
        }
    }
}
