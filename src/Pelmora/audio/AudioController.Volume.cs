using Pelmora.Engine.Audio;

namespace Pelmora.audio;

public sealed partial class AudioController
{
    /// <summary>The master switch; on at every start until the player's stored choice is applied.</summary>
    public static bool isSoundOn() => _instance?._soundOn ?? true;

    /// <summary>Off silences everything (master volume 0) without stopping anything.</summary>
    public static void setSoundOn(bool val)
    {
        if (_instance != null) _instance._soundOn = val;
        if (_world != null) AudioListener.SetVolume(_world, val ? 1f : 0f);
    }

    /// <summary>Sets the master volume as it is; the paused level uses 0.5.</summary>
    public static void setSoundVolume(float val)
    {
        if (_world != null) AudioListener.SetVolume(_world, val);
    }

    public static float soundVolume => _world != null ? AudioListener.GetVolume(_world) : 1f;

    /// <summary>The music's share of the master volume, 0 to 1; it reaches the playing track at once.</summary>
    public static float musicVolume => _instance?._musicLevel ?? 1f;

    /// <summary>The effects' share of the master volume, 0 to 1, for every one-shot and loop.</summary>
    public static float effectsVolume => _instance?._effectsLevel ?? 1f;

    public static void setMusicVolume(float val)
    {
        if (_instance == null) return;
        _instance._musicLevel = Level(val);
        if (_music != null) _music.volume = _instance._musicLevel;
    }

    public static void setEffectsVolume(float val)
    {
        if (_instance == null) return;
        _instance._effectsLevel = Level(val);
        for (var i = 0; i < _ambients.Count; i++)
            if (Alive(_ambients[i])) _ambients[i].volume = _ambientVolumes[i] * _instance._effectsLevel;
    }

    private static float Level(float val) => float.IsNaN(val) ? 0f : Math.Clamp(val, 0f, 1f);
}
