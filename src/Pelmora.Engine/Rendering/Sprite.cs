using System.Numerics;

namespace Pelmora.Engine.Rendering;

/// <summary>
/// A picture made of RGBA pixels (row 0 at the top). Painted at twice the size it is shown at,
/// so its native size in screen units is half its pixel size unless said otherwise.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] rgba, float unitsPerPixel = 0.5f, bool bled = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a size.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Sprite \"{name}\": {rgba.Length} bytes for {width}x{height} pixels.", nameof(rgba));
        this.name = name;
        this.width = width;
        this.height = height;
        pixels = rgba;
        this.unitsPerPixel = unitsPerPixel;
        this.bled = bled;
    }

    public string name { get; }

    public int width { get; }

    public int height { get; }

    /// <summary>RGBA, 4 bytes a pixel, rows from the top. The host uploads them once.</summary>
    public byte[] pixels { get; }

    public float unitsPerPixel { get; }

    /// <summary>True when the clear pixels already carry their neighbours' colour (see <see cref="AlphaBleed"/>).</summary>
    public bool bled { get; }

    public Vector2 nativeSize => new(width * unitsPerPixel, height * unitsPerPixel);

    /// <summary>Anything the host caches for this sprite (its texture).</summary>
    public object? HostHandle { get; set; }

    public override string ToString() => name;
}
