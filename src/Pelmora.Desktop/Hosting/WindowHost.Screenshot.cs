using Raylib_cs;
using Pelmora.Desktop.Rendering;

namespace Pelmora.Desktop.Hosting;

public sealed partial class WindowHost
{
    /// <summary>The last frame, read once more from the render texture, to the --screenshot file.</summary>
    private bool SaveRequestedScreenshot()
    {
        if (options.ScreenshotPath == null && !Screenshots.HasWaiting) return true;
        Raylib.BeginDrawing();
        PresentTarget(RaylibRenderer.ToRaylib(options.Background()));
        var picture = PngCapture.Take(_target);
        Raylib.EndDrawing();
        // The game may have asked for a picture in the very last frame.
        if (Screenshots.HasWaiting) Screenshots.Deliver(picture);
        if (options.ScreenshotPath == null) return true;
        if (picture == null)
        {
            log.Error($"Screenshot not saved: the frame could not be read back ({options.ScreenshotPath})");
            return false;
        }
        try
        {
            File.WriteAllBytes(options.ScreenshotPath, picture);
            log.Info($"Screenshot saved: {options.ScreenshotPath}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Screenshot not saved to {options.ScreenshotPath}: {e.Message}");
            return false;
        }
    }
}
