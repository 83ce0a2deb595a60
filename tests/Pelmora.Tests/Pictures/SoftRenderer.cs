using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.windows;

namespace Pelmora.Tests.Pictures;

/// <summary>
/// Draws what a world hands the renderer into pixels (y up, <see cref="Scale"/> pixels a unit), to look at or
/// check a picture without a window. Pictures are sampled nearest, or bilinear when <paramref name="smooth"/>;
/// texts are left out unless <paramref name="textBoxes"/>, then drawn as boxes of their colour.
/// </summary>
public sealed partial class SoftRenderer(int width, int height, float scale = 1f, bool smooth = false, bool textBoxes = false) : IRenderer
{
    private readonly float[] _px = new float[width * height * 3];

    public int Width => width;

    public int Height => height;

    public float Scale => scale;

    /// <summary>The whole virtual screen (1920 by 1080 units) at <paramref name="scale"/>.</summary>
    public static SoftRenderer Screen(float scale, bool smooth = false, bool textBoxes = false) =>
        new((int)(1920 * scale), (int)(1080 * scale), scale, smooth, textBoxes);

    public void Begin(Color background)
    {
        for (var i = 0; i < width * height; i++) (_px[i * 3], _px[i * 3 + 1], _px[i * 3 + 2]) = (background.r, background.g, background.b);
    }

    public void End() { }

    /// <summary>The colour at a point in units (y up), as it would be saved.</summary>
    public Color At(Vector2 point)
    {
        var x = Math.Clamp((int)(point.X * scale), 0, width - 1);
        var y = Math.Clamp((int)(height - point.Y * scale), 0, height - 1);
        var i = (y * width + x) * 3;
        return new Color(Byte(_px[i]) / 255f, Byte(_px[i + 1]) / 255f, Byte(_px[i + 2]) / 255f, 1);
    }

    /// <summary>Rows from the top, four bytes a pixel, opaque.</summary>
    public byte[] ToRgba()
    {
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            for (var k = 0; k < 3; k++) bytes[i * 4 + k] = Byte(_px[i * 3 + k]);
            bytes[i * 4 + 3] = 255;
        }
        return bytes;
    }

    public void SaveAs(string path) => File.WriteAllBytes(path, PngEncoder.Encode(width, height, ToRgba()));

    private static byte Byte(float f) => (byte)Math.Clamp((int)(f * 255 + 0.5f), 0, 255);
}
