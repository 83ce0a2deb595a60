using Raylib_cs;

namespace Pelmora.Desktop.Rendering;

/// <summary>Reads the virtual screen back from its render texture as PNG bytes (24-bit, no alpha).</summary>
public static class PngCapture
{
    /// <summary>Call inside BeginDrawing, after the frame was drawn into the target.</summary>
    public static unsafe byte[]? Take(RenderTexture2D target)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        if (image.Data == null) return null;
        try
        {
            // OpenGL keeps render textures bottom row first.
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            var size = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png == null || size <= 0) return null;
            try
            {
                return new ReadOnlySpan<byte>(png, size).ToArray();
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
