/*
 * Checks how Letterbox.For fits the virtual screen into a window and how ToVirtual maps window
 * points back. The tests cover scale and offsets, the corners and centre of the picture, points on
 * the bars, and a window of size zero.
 */
using System.Numerics;
using Pelmora.Desktop.Rendering;

namespace Pelmora.Desktop.Tests.Rendering;

public class LetterboxTests
{
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(960, 540, 0.5f, 0f, 0f)]
    [InlineData(2560, 1080, 1f, 320f, 0f)]   // wide window: bars left and right
    [InlineData(1920, 1440, 1f, 0f, 180f)]   // tall window: bars top and bottom
    [InlineData(1000, 1000, 1000f / 1920f, 0f, 218.75f)]
    public void the_picture_is_scaled_to_fit_and_centred(int width, int height, float scale, float offsetX, float offsetY)
    {
        // For 1000 by 1000 the width is the tighter side: the scale is 1000 / 1920, the picture is
        // 562.5 tall, and the bars are (1000 - 562.5) / 2 = 218.75 each.
        var box = Letterbox.For(width, height);
        Assert.Equal(scale, box.Scale, 1e-5f);
        Assert.Equal(offsetX, box.OffsetX, 1e-3f);
        Assert.Equal(offsetY, box.OffsetY, 1e-3f);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1920, 1440)]
    [InlineData(1000, 1000)]
    public void picture_corners_map_to_the_virtual_corners_with_y_up(int width, int height)
    {
        var box = Letterbox.For(width, height);
        var topLeft = new Vector2(box.OffsetX, box.OffsetY);
        // Window y grows downwards and virtual y upwards, so the picture's top left is (0, Height)
        // and not (0, 0).
        AssertNear(new Vector2(0, VirtualScreen.Height), box.ToVirtual(topLeft));
        AssertNear(new Vector2(VirtualScreen.Width, 0), box.ToVirtual(topLeft + new Vector2(box.Width, box.Height)));
        AssertNear(new Vector2(VirtualScreen.Width / 2f, VirtualScreen.Height / 2f), box.ToVirtual(new Vector2(width / 2f, height / 2f)));
    }

    [Fact]
    public void a_point_on_a_bar_lies_outside_the_virtual_screen()
    {
        var wide = Letterbox.For(2560, 1080);
        // The left bar is 320 wide, so x = 100 lies 220 left of the picture. Positions are not
        // clamped to the screen.
        Assert.True(wide.ToVirtual(new Vector2(100, 540)).X < 0);
        var tall = Letterbox.For(1920, 1440);
        // The picture ends at 180 + 1080 = 1260, so y = 1400 lies 140 below it.
        Assert.True(tall.ToVirtual(new Vector2(960, 1400)).Y < 0);
    }

    [Fact]
    public void a_minimised_window_still_gives_finite_positions()
    {
        var box = Letterbox.For(0, 0);
        // A scale of zero could not be undone when mapping back to virtual positions.
        Assert.True(box.Scale > 0);
        var p = box.ToVirtual(Vector2.Zero);
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 1e-2f);
        Assert.Equal(expected.Y, actual.Y, 1e-2f);
    }
}
