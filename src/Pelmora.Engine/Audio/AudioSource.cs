using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Audio;

/// <summary>
/// Plays one clip at a time through the world's audio backend. The voice ends when the source is disabled or
/// destroyed; <see cref="isPlaying"/> asks the backend, so a clip that ran out reads as stopped.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private int _voice;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    /// <summary>Start the clip each time the source becomes active.</summary>
    public bool playOnAwake { get; set; }

    /// <summary>0..1; a change reaches a playing voice at once.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_voice != 0) World.AudioBackend.SetVolume(_voice, _volume);
        }
    }

    public bool isPlaying => _voice != 0 && World.AudioBackend.IsPlaying(_voice);

    /// <summary>Seconds into the clip of the playing voice; 0 when nothing plays.</summary>
    public float time => isPlaying ? World.AudioBackend.GetTime(_voice) : 0f;

    /// <summary>Starts the clip from its beginning, cutting off what this source played before.</summary>
    public void Play()
    {
        Stop();
        if (clip == null) return;
        if (!isActiveAndEnabled)
        {
            World.Log.Warning($"Can not play a disabled audio source: {gameObject.name}");
            return;
        }
        _voice = World.AudioBackend.Play(clip, _volume, loop);
    }

    public void Stop()
    {
        if (_voice == 0) return;
        World.AudioBackend.Stop(_voice);
        _voice = 0;
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}
