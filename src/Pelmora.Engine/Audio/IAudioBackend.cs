namespace Pelmora.Engine.Audio;

/// <summary>The sound output the host gives. Voices are numbers; a stopped or finished voice is forgotten.</summary>
public interface IAudioBackend
{
    /// <summary>False when there is no sound device; everything still works, silently.</summary>
    bool IsAvailable { get; }

    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);

    /// <summary>Seconds played of a voice's clip (wraps when looping).</summary>
    float GetTime(int voice);

    void SetMasterVolume(float volume);

    /// <summary>Called once a frame with the real time that passed.</summary>
    void Update(float realDelta);
}
