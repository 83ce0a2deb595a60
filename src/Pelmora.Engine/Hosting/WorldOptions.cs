using Pelmora.Engine.Audio;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Hosting;

/// <summary>What a host hands the engine. Anything left out gets the headless stand-in.</summary>
public sealed class WorldOptions
{
    public IClock? Clock { get; init; }

    public Log? Log { get; init; }

    public IPreferenceStore? Store { get; init; }

    public IAudioBackend? Audio { get; init; }

    public IInputSource? Input { get; init; }

    public ITextMeasurer? TextMeasurer { get; init; }

    /// <summary>The read-only data folder; defaults to "assets" beside the program.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where preferences, logs and the event log go.</summary>
    public string? UserFolder { get; init; }

    /// <summary>Seed of the shared generator; from the clock when absent.</summary>
    public int? Seed { get; init; }
}
