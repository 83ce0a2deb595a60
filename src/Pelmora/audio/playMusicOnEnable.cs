using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;

namespace Pelmora.audio;

/// <summary>Plays its sound each time its object becomes active.</summary>
public sealed class playMusicOnEnable : Component
{
    public AudioClip? sound;

    private bool _started;

    // The first activation plays from Start: objects built by code get their sound after AddComponent.
    protected override void OnEnable()
    {
        if (_started) AudioController.PlaySound(sound, 1f);
    }

    protected override void Start()
    {
        _started = true;
        AudioController.PlaySound(sound, 1f);
    }
}
