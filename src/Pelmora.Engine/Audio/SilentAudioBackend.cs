namespace Pelmora.Engine.Audio;

/// <summary>Plays nothing but keeps time like a real device: the headless host and machines without sound use it.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = new();
    private int _next = 1;

    public bool IsAvailable => false;

    public float MasterVolume { get; private set; } = 1f;

    public IReadOnlyCollection<int> Voices => _voices.Keys;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = _next++;
        _voices[id] = new Voice(clip, volume, loop);
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) v.Volume = volume;
    }

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public float GetTime(int voice) => _voices.TryGetValue(voice, out var v) ? v.Elapsed : 0f;

    public float GetVolume(int voice) => _voices.TryGetValue(voice, out var v) ? v.Volume : 0f;

    public AudioClip? GetClip(int voice) => _voices.TryGetValue(voice, out var v) ? v.Clip : null;

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void Update(float realDelta)
    {
        // Removing while walking a dictionary is allowed; it is adding that is not.
        foreach (var (id, v) in _voices)
        {
            v.Elapsed += realDelta;
            if (v.Loop)
            {
                if (v.Clip.length > 0) v.Elapsed %= v.Clip.length;
            }
            else if (v.Elapsed >= v.Clip.length) _voices.Remove(id);
        }
    }

    private sealed class Voice(AudioClip clip, float volume, bool loop)
    {
        public AudioClip Clip { get; } = clip;
        public float Volume { get; set; } = volume;
        public bool Loop { get; } = loop;
        public float Elapsed { get; set; }
    }
}
