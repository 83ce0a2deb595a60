namespace Pelmora.audio;

public sealed partial class AudioController
{
    /// <summary>Plays a one-track list.</summary>
    public static void PlayMusic(Engine.Audio.AudioClip? clip) => PlayListMusic(new ListMusicConfig(clip));

    /// <summary>
    /// Makes the list the current music. The same music goes on untouched; a list heard before continues
    /// from its remembered position.
    /// </summary>
    public static void PlayListMusic(ListMusicConfig? list)
    {
        if (!Ready) return;
        if (list == null)
        {
            _world!.Log.Warning("Try play null music list.");
            return;
        }
        if (list.Equals(_instance!._playing)) return;

        var remembered = _lists.Find(l => l.Equals(list));
        if (remembered == null)
        {
            remembered = list;
            _lists.Add(list);
        }
        _instance._playing = remembered;
        StartTrack(remembered.Current());
    }

    // Tracks run one after another without end: when the channel falls silent the next one starts.
    private static void StepMusic()
    {
        if (_instance?._playing is not { } playing || _music!.isPlaying) return;
        StartTrack(playing.Next());
    }

    private static void StartTrack(Engine.Audio.AudioClip? track)
    {
        _music!.clip = track;
        _music.loop = false;
        _music.volume = musicVolume;
        if (track == null) _music.Stop();
        else _music.Play();
    }
}
