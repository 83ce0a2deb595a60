namespace Pelmora.Desktop.CommandLine;

/// <summary>What the command line asked for, before anything on disk is looked at.</summary>
public sealed record LaunchOptions
{
    public string? DataDir { get; init; }

    public string? Language { get; init; }

    /// <summary>Quit after this many frames; run until closed when null.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public bool Headless { get; init; }

    public string? SceneName { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Print how long start-up, level opening and the slowest frames took.</summary>
    public bool Timing { get; init; }

    /// <summary>For the people who make maps: Tab and Backspace lay out the next map and style in a level.</summary>
    public bool Maker { get; init; }
}
