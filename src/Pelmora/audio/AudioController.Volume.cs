using Pelmora.Engine.Audio;

namespace Pelmora.audio;

public sealed partial class AudioController
{
    /// <summary>The master switch; on at every start of the game.</summary>
    public static bool isSoundOn() => soundOn;

    /// <summary>Off silences everything (master volume 0) without stopping anything.</summary>
    public static void setSoundOn(bool val)
    {
        soundOn = val;
        if (_world != null) AudioListener.SetVolume(_world, val ? 1f : 0f);
    }

    /// <summary>Sets the master volume as it is; the paused level uses 0.5.</summary>
    public static void setSoundVolume(float val)
    {
        if (_world != null) AudioListener.SetVolume(_world, val);
    }

    public static float soundVolume => _world != null ? AudioListener.GetVolume(_world) : 1f;
}
