using Raylib_cs;
using Pelmora.platform;

namespace Pelmora.Desktop.Platform;

/// <summary>
/// The system clipboard through the window. On X11 the window itself serves the text: it stays pasteable while
/// the game runs (and after, when a clipboard manager takes it).
/// </summary>
public sealed class RaylibClipboard : IClipboard
{
    public bool SetText(string text)
    {
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetClipboardText(text);
        return true;
    }
}
