using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Animation;

/// <summary>
/// Keys for one property of one object: the animator's own object (path "") or a child found by path.
/// Numbers blend linearly between keys; sprites and the active flag step (the last key passed holds).
/// </summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] _keys;

    public AnimationTrack(string path, TrackProperty property, IEnumerable<Keyframe> keys)
    {
        this.path = path ?? "";
        this.property = property;
        _keys = keys.OrderBy(k => k.time).ToArray();
        if (_keys.Length == 0) throw new ArgumentException($"Track \"{path}\" {property} has no keys.", nameof(keys));
    }

    public string path { get; }

    public TrackProperty property { get; }

    public IReadOnlyList<Keyframe> keys => _keys;

    public bool steps => property is TrackProperty.Sprite or TrackProperty.Active;

    /// <summary>The key value at a time: held before the first key and after the last.</summary>
    public Keyframe Sample(float time)
    {
        if (time <= _keys[0].time) return _keys[0];
        for (var i = 1; i < _keys.Length; i++)
        {
            var b = _keys[i];
            if (time >= b.time) continue;
            var a = _keys[i - 1];
            if (steps) return a;
            var t = (time - a.time) / (b.time - a.time);
            return new Keyframe(time, Vector4.Lerp(a.value, b.value, t));
        }
        return _keys[^1];
    }
}
