using Pelmora.Engine.Audio;

namespace Pelmora.audio;

/// <summary>
/// A music list and its play position. Two lists with the same tracks and repeat count stand for the same music,
/// so the audio service keeps one position for both.
/// </summary>
public sealed class ListMusicConfig
{
    public AudioClip?[] _audioClips;

    /// <summary>How many extra times the current track starts again when the list comes back, before moving on.</summary>
    public int _countRepeatedBeforeNext;

    public int _repeated;

    public int _current;

    public ListMusicConfig() => _audioClips = [];

    public ListMusicConfig(AudioClip? clip) => _audioClips = [clip];

    public ListMusicConfig(AudioClip?[] clips, int countRepeatedBeforeNext = 0)
    {
        _audioClips = clips;
        _countRepeatedBeforeNext = countRepeatedBeforeNext;
    }

    private int Count => _audioClips?.Length ?? 0;

    /// <summary>The track to start when the list is (re)entered; moves on once the repeats are used up.</summary>
    public AudioClip? Current()
    {
        if (Count == 0) return null;
        _repeated++;
        if (_repeated > _countRepeatedBeforeNext)
        {
            _repeated = 0;
            _current = Wrap(_current + 1);
        }
        return _audioClips[Wrap(_current)];
    }

    /// <summary>The track after the current one, wrapping to the first.</summary>
    public AudioClip? Next()
    {
        if (Count == 0) return null;
        _current = Wrap(_current + 1);
        return _audioClips[_current];
    }

    /// <summary>
    /// True when every track of this list is in <paramref name="other"/> and the repeat counts match.
    /// One way only: a short list equals any longer list that holds all its tracks.
    /// </summary>
    public bool Equals(ListMusicConfig? other)
    {
        if (other == null) return false;
        if (_countRepeatedBeforeNext != other._countRepeatedBeforeNext) return false;
        var theirs = other._audioClips ?? [];
        foreach (var clip in _audioClips ?? [])
            if (Array.IndexOf(theirs, clip) < 0) return false;
        return true;
    }

    // Authored positions may be out of range; a bad one is folded back in rather than crashing the music.
    private int Wrap(int index) => ((index % Count) + Count) % Count;
}
