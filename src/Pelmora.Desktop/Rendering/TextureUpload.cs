using Raylib_cs;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

/// <summary>Sprite pixels to a bilinear texture, with clear pixels coloured so filtered edges keep no dark rim.</summary>
public static class TextureUpload
{
    public static unsafe Texture2D FromSprite(Sprite sprite)
    {
        // Shared pictures come coloured from their workers; a World's own is coloured here, on a copy.
        var pixels = sprite.bled ? sprite.pixels : (byte[])sprite.pixels.Clone();
        if (!sprite.bled) AlphaBleed.IntoClear(pixels, sprite.width, sprite.height);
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
}
