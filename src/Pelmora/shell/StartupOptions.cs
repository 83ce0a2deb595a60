namespace Pelmora.shell;

/// <summary>What the command line asks of the game at start-up.</summary>
public sealed class StartupOptions
{
    /// <summary>Language code ("en", "ru"); the system's when null.</summary>
    public string? Language { get; init; }

    /// <summary>A scene to open right after start-up instead of the menu.</summary>
    public string? SceneName { get; init; }
}
