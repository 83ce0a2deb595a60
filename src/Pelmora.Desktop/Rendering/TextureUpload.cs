using Raylib_cs;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

/// <summary>Sprite pixels to a bilinear texture.</summary>
public static class TextureUpload
{
    public static unsafe Texture2D FromSprite(Sprite sprite)
    {
        var pixels = BleedIntoClear(sprite.pixels, sprite.width, sprite.height);
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = sprite.width,
                Height = sprite.height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    /// <summary>
    /// Fully clear pixels take the colour of their visible neighbours (alpha stays 0). Bilinear filtering
    /// mixes a clear pixel's colour into the edge, and painted clear pixels are black: without this every
    /// scaled sprite gets a dark rim.
    /// </summary>
    public static byte[] BleedIntoClear(byte[] rgba, int width, int height)
    {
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
                        if (rgba[j + 3] == 0) continue;
                        r += rgba[j]; g += rgba[j + 1]; b += rgba[j + 2]; n++;
                    }
                if (n == 0) continue;
                result[i] = (byte)(r / n);
                result[i + 1] = (byte)(g / n);
                result[i + 2] = (byte)(b / n);
            }
        return result;
    }
}
