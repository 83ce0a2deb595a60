namespace Pelmora.Engine.Animation;

/// <summary>
/// One state of a controller: a length in seconds, whether it loops, its own speed, the tracks it plays and
/// the moments it announces. Shared by every animator that uses the controller, so it holds no playback.
/// </summary>
public sealed partial class AnimationState
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationMoment> _moments = new();

    internal AnimationState(string name, float length, bool loop, float speed)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A state needs a name.", nameof(name));
        if (!(length >= 0) || float.IsInfinity(length))
            throw new ArgumentOutOfRangeException(nameof(length), $"State \"{name}\": length {length} is not a duration.");
        if (!float.IsFinite(speed)) throw new ArgumentOutOfRangeException(nameof(speed), $"State \"{name}\": speed {speed}.");
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
    }

    public string name { get; }

    /// <summary>Seconds; 0 is a pose that is over the moment it is entered (it never loops).</summary>
    public float length { get; }

    public bool loop { get; }

    public float speed { get; }

    public IReadOnlyList<AnimationTrack> tracks => _tracks;

    /// <summary>In time order; moments sharing a time keep the order they were added in.</summary>
    public IReadOnlyList<AnimationMoment> moments => _moments;

    internal bool loops => loop && length > 0;

    // The lists themselves, for the animator's frame loops (an interface loop would box its enumerator).
    internal List<AnimationTrack> TrackList => _tracks;

    internal List<AnimationMoment> MomentList => _moments;

    public AnimationState AddTrack(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    /// <summary>Announces <paramref name="momentName"/> when playback crosses <paramref name="time"/> seconds.</summary>
    public AnimationState Moment(float time, string momentName)
    {
        if (!(time >= 0 && time <= length))
            throw new ArgumentOutOfRangeException(nameof(time), $"State \"{name}\": moment \"{momentName}\" at {time} s lies outside 0..{length}.");
        var at = _moments.FindLastIndex(m => m.time <= time) + 1;
        _moments.Insert(at, new AnimationMoment(time, momentName));
        return this;
    }
}
