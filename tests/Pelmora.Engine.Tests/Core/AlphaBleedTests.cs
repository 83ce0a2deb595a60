/*
 * Checks the pass that gives fully clear pixels the colour of the visible pixels around them. The
 * first test fills pictures of many shapes with random bytes and compares AlphaBleed.IntoClear
 * with Expected, a slow and simple version of the same rule. The second covers the sprite wrapper,
 * which marks its result and hands an already marked sprite back unchanged.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Tests.Core;

public class AlphaBleedTests
{
    // Thin strips, single pixels, all clear, all visible, sparse and dense edges.
    [Theory]
    [InlineData(1, 1, 0.5)]
    [InlineData(7, 1, 0.3)]
    [InlineData(1, 9, 0.3)]
    [InlineData(33, 21, 0.05)]
    [InlineData(33, 21, 0.5)]
    [InlineData(40, 40, 0.0)]
    [InlineData(40, 40, 1.0)]
    [InlineData(300, 260, 0.02)]
    [InlineData(300, 260, 0.6)]
    public void Clear_pixels_take_the_mean_colour_of_their_visible_neighbours(int width, int height, double visibleShare)
    {
        // The seed comes from the size alone, so a failing case can be run again with the same
        // bytes.
        var random = new Random(width * 1000 + height);
        var rgba = new byte[width * height * 4];
        random.NextBytes(rgba);
        // Alpha is every fourth byte, starting at index 3. NextDouble is at least 0 and below 1,
        // so a share of 0.0 makes no pixel visible and 1.0 makes them all visible.
        for (var i = 3; i < rgba.Length; i += 4) rgba[i] = random.NextDouble() < visibleShare ? (byte)random.Next(1, 256) : (byte)0;

        // Worked out first, because IntoClear writes into the same array.
        var expected = Expected(rgba, width, height);
        AlphaBleed.IntoClear(rgba, width, height);
        Assert.Equal(expected, rgba);
        // A second time changes nothing, so a picture coloured twice is still right.
        AlphaBleed.IntoClear(rgba, width, height);
        Assert.Equal(expected, rgba);
    }

    [Fact]
    public void A_sprite_is_coloured_once_and_says_so()
    {
        var sprite = new Sprite("edge", 2, 1, [10, 20, 30, 0, 200, 100, 50, 255]);
        var bled = AlphaBleed.Bled(sprite);
        Assert.True(bled.bled);
        Assert.Equal(new byte[] { 200, 100, 50, 0, 200, 100, 50, 255 }, bled.pixels);
        Assert.Same(bled, AlphaBleed.Bled(bled));
    }

    // One pixel at a time, the plain way.
    private static byte[] Expected(byte[] rgba, int width, int height)
    {
        // Results go into a copy. Filled pixels keep alpha 0, so they never count as neighbours:
        // colour spreads one pixel only, and a second pass finds the same means.
        var result = (byte[])rgba.Clone();
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                if (rgba[i + 3] != 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (var dy = -1; dy <= 1; dy++)
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= width || ny >= height) continue;
                        var j = (ny * width + nx) * 4;
                        // Skips clear neighbours and also the pixel itself, which is known to be
                        // clear here.
                        if (rgba[j + 3] == 0) continue;
                        r += rgba[j]; g += rgba[j + 1]; b += rgba[j + 2]; n++;
                    }
                // With no visible neighbour the pixel keeps its bytes, and the division by zero
                // below is avoided.
                if (n == 0) continue;
                // A plain mean, not weighted by alpha, and rounded down: reds of 10 and 13 give 23
                // / 2 = 11.
                result[i] = (byte)(r / n);
                result[i + 1] = (byte)(g / n);
                result[i + 2] = (byte)(b / n);
            }
        return result;
    }
}
