/*
 * Checks what images and texts hand to the renderer, with a headless world and a RecordingRenderer
 * in place of real drawing. Element builds a graphic of a given size at a given centre, Draw
 * renders one frame, and the tests read the recorded calls. A recorded rectangle is in the
 * element's own space, and the draw's transform takes it to the screen. Other tests cover native
 * size, pointer hits and the warning for an object without a rectangle.
 */
using System.Numerics;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.UI;

public sealed class GraphicDrawTests
{
    private readonly HeadlessHost _host = new();
    private readonly RecordingRenderer _renderer = new();

    /// <summary>
    /// The object must be created with a rectangle, as the size is set on its RectTransform before
    /// the graphic is added.
    /// </summary>
    private T Element<T>(Vector2 center, Vector2 size) where T : Graphic, new()
    {
        var go = _host.World.CreateObject(typeof(T).Name, null, rect: true);
        go.rectTransform!.sizeDelta = size;
        go.transform.position = center;
        return go.AddComponent<T>();
    }

    private void Draw() => _host.World.Draw(_renderer, Color.black);

    /// <summary>
    /// Four bytes for each pixel, all left at zero, since the tests look only at the picture's
    /// size.
    /// </summary>
    private static Sprite Picture(int w, int h) => new("pic", w, h, new byte[w * h * 4]);

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 0.25f)]
    [InlineData(FillMethod.Vertical, -0.2f, 0f)]
    [InlineData(FillMethod.Radial360, 1.5f, 1f)]
    [InlineData(FillMethod.Radial360, float.NaN, 0f)]
    public void Image_PassesItsFillToTheRenderer_Clamped(FillMethod method, float set, float expected)
    {
        var image = Element<Image>(new(300, 200), new(100, 60));
        image.fillMethod = method;
        image.fillAmount = set;

        Draw();

        var draw = Assert.Single(_renderer.Images);
        Assert.Equal(method, draw.fillMethod);
        // Fill is held to 0..1, so -0.2 becomes 0 and 1.5 becomes 1. NaN has its own case because
        // it fails every comparison, and a plain min-max clamp could let it through.
        Assert.Equal(expected, draw.fillAmount);
    }

    [Fact]
    public void Image_WithoutSprite_DrawsItsRectangleOnScreenInItsColour()
    {
        var image = Element<Image>(new(300, 200), new(100, 60));
        image.color = Color.FromHex("#FF8000");
        image.transform.localScale = new Vector2(2, 1);

        Draw();

        var draw = Assert.Single(_renderer.Images);
        Assert.Null(draw.sprite);
        Assert.Equal(image.color, draw.tint);
        // The rectangle stays at its unscaled 100 x 60 around the centre; the scale of 2 belongs
        // to the transform alone.
        Assert.Equal(new Rect(-50, -30, 100, 60), draw.rect);
        // The left edge lands at 300 - 50 * 2 = 200 and the bottom at 200 - 30 = 170.
        Assert.Equal(new Vector2(200, 170), Vector2.Transform(new Vector2(draw.rect.x, draw.rect.y), draw.transform));
        Assert.Equal(new Vector2(400, 230), Vector2.Transform(new Vector2(draw.rect.xMax, draw.rect.yMax), draw.transform));
    }

    [Theory]
    [InlineData(false, -50, -50, 100, 100)]
    [InlineData(true, -50, -25, 100, 50)]    // a 2:1 picture keeps its shape, centred
    public void Image_PreserveAspect_FitsTheSpriteInsideTheRectangle(bool preserve, float x, float y, float w, float h)
    {
        var image = Element<Image>(new(500, 500), new(100, 100));
        image.sprite = Picture(200, 100);
        image.preserveAspect = preserve;
        image.flipX = true;

        Draw();

        var draw = Assert.Single(_renderer.Images);
        // With the shape kept, the 200 x 100 picture takes the full width of 100 and a height of
        // 50, so it starts at y -25. The flip must reach the renderer without changing the
        // rectangle.
        Assert.Equal(new Rect(x, y, w, h), draw.rect);
        Assert.True(draw.flipX);
    }

    [Fact]
    public void Image_SetNativeSize_TakesTheSpritesScreenSize()
    {
        var image = Element<Image>(new(500, 500), new(10, 10));
        image.SetNativeSize();                       // no sprite: unchanged
        Assert.Equal(new Vector2(10, 10), image.rectTransform!.sizeDelta);

        image.sprite = Picture(120, 64);
        image.SetNativeSize();
        // Native size is half the pixel size: 120 x 64 pixels become 60 x 32 units.
        Assert.Equal(new Vector2(60, 32), image.rectTransform.sizeDelta);
    }

    [Fact]
    public void Text_FadesItsOutlineWithIt_AndEmptyTextDrawsNothing()
    {
        var text = Element<Text>(new(500, 500), new(400, 80));
        text.text = "Hello";
        text.fontSize = 40;
        text.alignment = TextAlign.UpperLeft;
        text.outlineColor = Color.black;
        text.alpha = 0.5f;

        Draw();

        var draw = Assert.Single(_renderer.Texts);
        Assert.Equal(("Hello", 40f, TextAlign.UpperLeft, 0.5f), (draw.text, draw.fontSize, draw.align, draw.color.a));
        // The outline keeps its own colour, but its alpha follows the text: 1 becomes 0.5 here.
        Assert.Equal(Color.black.WithAlpha(0.5f), draw.outline);

        text.text = "";
        Draw();
        // This works because the recorder empties its lists when a frame begins; otherwise "Hello"
        // would still be there.
        Assert.Empty(_renderer.Texts);
    }

    [Fact]
    public void Graphic_FullyTransparent_IsNotDrawnButStillCatchesThePointer()
    {
        var image = Element<Image>(new(500, 500), new(100, 100));
        image.alpha = 0;
        _host.RunFrames(2);

        Draw();

        Assert.Empty(_renderer.Images);
        // Alpha decides only whether the image is drawn; the pointer test must still find it.
        Assert.Single(_host.World.Input.RaycastAll(new Vector2(500, 500)));
    }

    [Fact]
    public void Graphic_WithoutRectTransform_WarnsOnceAndDrawsNothing()
    {
        var sink = new MemoryLogSink();
        // The log is given to the world when it is made, so this test needs a host of its own.
        var host = new HeadlessHost(new WorldOptions { Log = new Log(sink) });
        host.World.CreateObject("plain").AddComponent<Image>();

        host.World.Draw(_renderer, Color.black);
        // The second draw is the point of the test: a warning raised in every frame would leave
        // two entries.
        host.World.Draw(_renderer, Color.black);

        Assert.Empty(_renderer.Images);
        Assert.Single(sink.Entries, e => e.Text.Contains("plain"));
    }
}
