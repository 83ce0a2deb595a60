namespace Pelmora.shell;

/// <summary>What the command line asks of the game at start-up.</summary>
public sealed record StartupOptions
{
    /// <summary>Language code ("en", "ru"); the system's when null.</summary>
    public string? Language { get; init; }

    /// <summary>A scene to open right after start-up instead of the menu.</summary>
    public string? SceneName { get; init; }

    /// <summary>The map number the first level shows instead of a random one.</summary>
    public int? Map { get; init; }

    /// <summary>The map style the first level shows instead of a random one (0 is the dungeon).</summary>
    public int? Style { get; init; }

    /// <summary>Make the pictures and sounds ahead of need and rehearse a level in the background: for a player's
    /// window, not for tests or the rehearsal itself.</summary>
    public bool WarmUp { get; init; }

    /// <summary>For the people who make maps: the keys that lay out the next map and style work in a level.</summary>
    public bool Maker { get; init; }

    /// <summary>What the host's window gives; left out, the game keeps its stand-ins (text in memory, no pictures,
    /// full screen only remembered).</summary>
    public platform.IClipboard? Clipboard { get; init; }

    public platform.IScreenCapture? Capture { get; init; }

    public platform.IWindowMode? Window { get; init; }

    /// <summary>Where pictures go instead of the user's pictures folder.</summary>
    public string? PicturesFolder { get; init; }
}
