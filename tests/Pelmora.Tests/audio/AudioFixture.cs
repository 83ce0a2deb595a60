using Pelmora.audio;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;

namespace Pelmora.Tests.audio;

/// <summary>A headless world with the audio service, and silent clips of known length.</summary>
public abstract class AudioFixture : IDisposable
{
    protected readonly SilentAudioBackend Backend = new();
    protected readonly MemoryLogSink LogSink = new();
    protected readonly HeadlessHost Host;

    protected AudioFixture()
    {
        Host = new HeadlessHost(new WorldOptions { Audio = Backend, Log = new Log(LogSink) });
        AudioController.Init(Host.World);
    }

    protected static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 44100)]);

    /// <summary>The clip the music channel plays now, or null.</summary>
    protected AudioClip? Music => AudioController.musicSource is { isPlaying: true } m ? m.clip : null;

    protected IEnumerable<AudioClip?> PlayingClips => Backend.Voices.Select(Backend.GetClip);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
