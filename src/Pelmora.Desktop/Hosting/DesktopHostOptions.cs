using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Desktop.Hosting;

/// <summary>What either host (window or headless) needs to run a game.</summary>
public sealed class DesktopHostOptions
{
    public const string PreferencesFileName = "prefs.json";

    /// <summary>The player's writable folder (preferences, logs); already created.</summary>
    public required string DataDir { get; init; }

    /// <summary>Quit after this many frames; run until closed when null.</summary>
    public int? Frames { get; init; }

    /// <summary>Full path of the PNG saved from the last frame when quitting.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>A font file to use instead of the system's (the PELMORA_FONT variable still wins).</summary>
    public string? fontPath { get; init; }

    /// <summary>The colour behind everything, asked every frame; also fills the letterbox bars.</summary>
    public Func<Color> Background { get; init; } = () => Color.black;

    /// <summary>Measure start-up, level opening and frame times, and print them when quitting.</summary>
    public bool Timing { get; init; }

    /// <summary>Read the stored progress but never write it (a map maker's jump straight into a level).</summary>
    public bool LeaveStoreUntouched { get; init; }

    public string PreferencesPath => Path.Combine(DataDir, PreferencesFileName);

    public IPreferenceStore OpenStore(Log log, IClock clock)
    {
        var file = new FilePreferenceStore(PreferencesPath, log, clock);
        return LeaveStoreUntouched ? new UnsavedPreferenceStore(file) : file;
    }
}
