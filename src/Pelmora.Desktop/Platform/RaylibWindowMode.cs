using Raylib_cs;
using Pelmora.platform;

namespace Pelmora.Desktop.Platform;

/// <summary>Full screen as a borderless window over the whole monitor: the monitor's own mode is never changed.</summary>
public sealed class RaylibWindowMode : IWindowMode
{
    public bool fullScreen => Raylib.IsWindowReady() && Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void setFullScreen(bool on)
    {
        if (Raylib.IsWindowReady() && on != fullScreen) Raylib.ToggleBorderlessWindowed();
    }
}
