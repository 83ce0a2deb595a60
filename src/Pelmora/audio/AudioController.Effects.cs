using System.Collections;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Timing;

namespace Pelmora.audio;

public sealed partial class AudioController
{
    /// <summary>A one-shot effect on its own source, removed once the clip has had its time.</summary>
    public static void PlaySound(AudioClip? clip, float volume = 1f)
    {
        if (!Ready) return;
        if (clip == null)
        {
            _world!.Log.Warning("Try play null sound.");
            return;
        }
        var source = _gameObject!.AddComponent<AudioSource>();
        source.clip = clip;
        source.volume = volume * effectsVolume;
        source.Play();
        _instance!.StartRoutine(RemoveAfter(source, clip.length));
    }

    /// <summary>Starts a loop unless one with this clip already plays.</summary>
    public static void PlayAmbient(AudioClip? clip, float volume = 1f)
    {
        if (!Ready) return;
        if (clip == null)
        {
            _world!.Log.Warning("Try play null sound.");
            return;
        }
        if (_ambients.Exists(s => Alive(s) && s.clip == clip && s.isPlaying)) return;
        var source = _gameObject!.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        var own = Math.Clamp(volume, 0f, 1f);
        source.volume = own * effectsVolume;
        source.Play();
        _ambients.Add(source);
        _ambientVolumes.Add(own);
    }

    /// <summary>Ends the first loop with this clip; nothing happens when none plays.</summary>
    public static void StopAmbient(AudioClip? clip)
    {
        if (!Ready) return;
        for (var i = _ambients.Count - 1; i >= 0; i--)
            if (!Alive(_ambients[i])) Forget(i);
        var index = _ambients.FindIndex(s => s.clip == clip);
        if (index < 0) return;
        var source = _ambients[index];
        Forget(index);
        source.Stop();
        _world!.Destroy(source);
    }

    /// <summary>How many ambient loops are remembered now.</summary>
    public static int ambientCount => _ambients.Count(Alive);

    private static void Forget(int ambient)
    {
        _ambients.RemoveAt(ambient);
        _ambientVolumes.RemoveAt(ambient);
    }

    private static bool Alive(AudioSource s) => !s.gameObject.IsDestroying && s.gameObject.GetComponents<AudioSource>().Contains(s);

    // Real seconds: the voice itself runs on real time, also while the game is paused.
    private static IEnumerator RemoveAfter(AudioSource source, float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        source.World.Destroy(source);
    }
}
