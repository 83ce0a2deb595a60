namespace Pelmora.platform;

/// <summary>A picture of the whole virtual screen, as the next frame is drawn; the host that draws gives it.</summary>
public interface IScreenCapture
{
    /// <summary>Asks for the next drawn frame as PNG bytes; the answer comes on the game's thread, null when there is
    /// no picture to be had.</summary>
    void Capture(Action<byte[]?> onPng);
}
