namespace Pelmora.platform;

/// <summary>Without a window nothing is drawn: every picture asked for answers "none" at once.</summary>
public sealed class NoScreenCapture : IScreenCapture
{
    public void Capture(Action<byte[]?> onPng) => onPng(null);
}
