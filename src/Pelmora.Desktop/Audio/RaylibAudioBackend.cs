using Raylib_cs;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Audio;

/// <summary>
/// Sound through raylib's audio device. Without a device it behaves like the silent backend: voices keep
/// time and end, nothing is heard. Each voice is an alias of its clip's sound, so voices of one clip overlap.
/// </summary>
public sealed partial class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly SilentAudioBackend? _silent;
    private readonly Log _log;
    private readonly List<Sound> _sources = new();
    private bool _disposed;

    public RaylibAudioBackend(Log log)
    {
        _log = log;
        // Without a device the sound libraries fill the terminal with their own lines; one of ours says it all.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        QuietStderr.Run(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return;
        _silent = new SilentAudioBackend();
        log.Warning("No sound device: the game runs silently");
    }

    public bool IsAvailable => _silent == null;

    public void SetMasterVolume(float volume)
    {
        if (_silent != null) _silent.SetMasterVolume(volume);
        else Raylib.SetMasterVolume(Clamp(volume));
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_silent != null) return;
        foreach (var id in _voices.Keys.ToArray()) Stop(id);
        foreach (var sound in _sources) Raylib.UnloadSound(sound);
        _sources.Clear();
        Raylib.CloseAudioDevice();
    }

    private static float Clamp(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    /// <summary>The clip's sound, loaded on first use; a clip raylib cannot load is remembered as not valid.</summary>
    private ClipSound SourceOf(AudioClip clip)
    {
        if (clip.HostHandle is ClipSound cached && ReferenceEquals(cached.Owner, this)) return cached;
        var loaded = Load(clip);
        clip.HostHandle = loaded;
        return loaded;
    }

    private ClipSound Load(AudioClip clip)
    {
        if (clip.samples.Length == 0) return new ClipSound(default, false, this);
        var wave = Raylib.LoadWaveFromMemory(".wav", WavEncoder.Encode(clip.samples, clip.sampleRate));
        if (!Raylib.IsWaveValid(wave))
        {
            _log.WarningOnce($"Sound \"{clip.name}\" could not be loaded; it stays silent");
            return new ClipSound(default, false, this);
        }
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(sound))
        {
            _log.WarningOnce($"Sound \"{clip.name}\" could not be loaded; it stays silent");
            return new ClipSound(default, false, this);
        }
        _sources.Add(sound);
        return new ClipSound(sound, true, this);
    }
}
