namespace Pelmora.platform;

/// <summary>The system clipboard; the desktop host hands in the window's own, headless runs keep the text in memory.</summary>
public interface IClipboard
{
    /// <summary>True when the text reached the clipboard.</summary>
    bool SetText(string text);
}
