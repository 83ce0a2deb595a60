using Pelmora.Engine.Diagnostics;
using Pelmora.platform;

namespace Pelmora.Desktop.Rendering;

/// <summary>
/// Screenshots the game asks for: the next frame drawn is read back as PNG bytes (the whole 1920 x 1080
/// virtual screen, 24-bit) and handed to the callback on the main thread, after that frame's drawing and
/// before the next frame's step. The callback gets null when the picture could not be read.
/// </summary>
public sealed class RenderTargetScreenshots(Log log) : IScreenCapture
{
    private readonly List<Action<byte[]?>> _waiting = new();

    public void Capture(Action<byte[]?> onPng)
    {
        ArgumentNullException.ThrowIfNull(onPng);
        _waiting.Add(onPng);
    }

    internal bool HasWaiting => _waiting.Count > 0;

    /// <summary>Hands the picture to everyone who asked since the last frame, each their own copy.</summary>
    internal void Deliver(byte[]? png)
    {
        var callbacks = _waiting.ToArray();
        _waiting.Clear();
        for (var i = 0; i < callbacks.Length; i++)
        {
            try
            {
                callbacks[i](png == null || i == 0 ? png : (byte[])png.Clone());
            }
            catch (Exception e)
            {
                log.Error($"Error: screenshot callback failed: {e}");
            }
        }
    }
}
