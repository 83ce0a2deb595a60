using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

public sealed partial class TileCanvas
{
    /// <summary>A copy of the picture so far, to paint variants on a shared start.</summary>
    public TileCanvas Clone()
    {
        var copy = new TileCanvas(Width, Height);
        Array.Copy(_px, copy._px, _px.Length);
        return copy;
    }

    /// <summary>The straight (not premultiplied) colour of a pixel.</summary>
    public Color Get(int x, int y)
    {
        var i = (y * Width + x) * 4;
        var a = _px[i + 3];
        if (a <= 1e-4f) return Color.clear;
        return new Color(_px[i] / a, _px[i + 1] / a, _px[i + 2] / a, a);
    }

    public void Set(int x, int y, Color c)
    {
        var i = (y * Width + x) * 4;
        _px[i] = c.r * c.a;
        _px[i + 1] = c.g * c.a;
        _px[i + 2] = c.b * c.a;
        _px[i + 3] = c.a;
    }

    public void Blend(int x, int y, Color c, float cover)
    {
        var i = (y * Width + x) * 4;
        var a = c.a * cover;
        var inv = 1 - a;
        _px[i] = c.r * a + _px[i] * inv;
        _px[i + 1] = c.g * a + _px[i + 1] * inv;
        _px[i + 2] = c.b * a + _px[i + 2] * inv;
        _px[i + 3] = a + _px[i + 3] * inv;
    }

    /// <summary>
    /// The picture as a sprite. The map tints every tile by its style's colour; dividing by that tint here
    /// keeps the painted colours as painted wherever the tint leaves room.
    /// </summary>
    public Sprite ToSprite(string name, Color? tint = null, float unitsPerPixel = 0.5f)
    {
        var t = tint ?? Color.white;
        var kr = 1 / MathF.Max(t.r, 0.05f);
        var kg = 1 / MathF.Max(t.g, 0.05f);
        var kb = 1 / MathF.Max(t.b, 0.05f);
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < Width * Height; i++)
        {
            var a = _px[i * 4 + 3];
            var k = a > 1e-4f ? 1 / a : 0;
            bytes[i * 4] = ToByte(_px[i * 4] * k * kr);
            bytes[i * 4 + 1] = ToByte(_px[i * 4 + 1] * k * kg);
            bytes[i * 4 + 2] = ToByte(_px[i * 4 + 2] * k * kb);
            bytes[i * 4 + 3] = ToByte(a);
        }
        return new Sprite(name, Width, Height, bytes, unitsPerPixel);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
