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
        _target = ColourTarget.Load(VirtualScreen.Width, VirtualScreen.Height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(RaylibRenderer.ToRaylib(options.Background()));
        Raylib.EndTextureMode();
        _audio = _audioOpening!.GetAwaiter().GetResult();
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
        // A run that stopped before the device was taken still closes it.
        if (_audio == null && _audioOpening != null)
        {
            try
            {
                _audio = _audioOpening.GetAwaiter().GetResult();
            }
            catch (Exception e)
            {
                log.Warning($"The sound device did not open: {e.Message}");
            }
        }
        _audio?.Dispose();
        _renderer?.Dispose();
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
        _font?.Dispose();
        _fontSearch?.Dispose();
        Raylib.CloseWindow();
    }
}
