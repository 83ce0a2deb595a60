using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>What the results window needs of a camera button: notices around the picture, and what to hide for it.</summary>
public interface IScreenshotNotices
{
    event Action? OnBeforeScreen;

    event Action? OnAfterScreen;

    /// <summary>Objects hidden while the picture is taken.</summary>
    List<GameObject> _hidedObject { get; }
}
