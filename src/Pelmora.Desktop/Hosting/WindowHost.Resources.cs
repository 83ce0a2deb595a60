using Raylib_cs;
using Pelmora.Desktop.Audio;
using Pelmora.Desktop.Rendering;

namespace Pelmora.Desktop.Hosting;

public sealed partial class WindowHost
{
    private void OpenResources()
    {
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(StartWidth / 5, StartHeight / 5);
        FitToMonitor();
        // Mirrored sprites and text turn their quads around; nothing here is 3D, so draw both faces.
        Rlgl.DisableBackfaceCulling();
        _font = _fontSearch!.Finish();
        _renderer = new RaylibRenderer(_font);
        _target = Raylib.LoadRenderTexture(VirtualScreen.Width, VirtualScreen.Height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(RaylibRenderer.ToRaylib(options.Background()));
        Raylib.EndTextureMode();
        _audio = new RaylibAudioBackend(log);
    }

    /// <summary>The game's sky in the window at once: fonts, sounds and the first frame take a moment, and a window
    /// must not stand black meanwhile. Both buffers get it.</summary>
    private void ShowSky()
    {
        var sky = RaylibRenderer.ToRaylib(options.Background());
        for (var i = 0; i < 2; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(sky);
            Raylib.EndDrawing();
        }
    }

    /// <summary>A screen smaller than the first window size gets a window that fits on it.</summary>
    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        int w = Raylib.GetMonitorWidth(monitor), h = Raylib.GetMonitorHeight(monitor);
        if (w <= 0 || h <= 0 || (w >= StartWidth && h >= StartHeight)) return;
        var scale = MathF.Min(w * 0.9f / StartWidth, h * 0.9f / StartHeight);
        Raylib.SetWindowSize((int)(StartWidth * scale), (int)(StartHeight * scale));
    }

    private void ReleaseResources()
    {
        _audio?.Dispose();
        _renderer?.Dispose();
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
        _font?.Dispose();
        _fontSearch?.Dispose();
        Raylib.CloseWindow();
    }
}
