namespace Pelmora.Engine.Audio;

/// <summary>Plays nothing but keeps time like a real device: the headless host and machines without sound use it.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = new();

    // Ended voices, used again: a steady game makes nothing new for its sounds.
    private readonly Stack<Voice> _spare = new();
    private int _next = 1;

    public bool IsAvailable => false;

    public float MasterVolume { get; private set; } = 1f;

    public IReadOnlyCollection<int> Voices => _voices.Keys;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = _next++;
        var v = _spare.Count > 0 ? _spare.Pop() : new Voice();
        v.Start(clip, volume, loop);
        _voices[id] = v;
        return id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v)) _spare.Push(v);
    }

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
            else if (v.Elapsed >= v.Clip.length) Stop(id);
        }
    }

    private sealed class Voice
    {
        public AudioClip Clip { get; private set; } = null!;
        public float Volume { get; set; }
        public bool Loop { get; private set; }
        public float Elapsed { get; set; }

        public void Start(AudioClip clip, float volume, bool loop) => (Clip, Volume, Loop, Elapsed) = (clip, volume, loop, 0f);
    }
}
