/*
 * Turns typed key pairs into Keyframes, wraps them in one AnimationTrack per call and hands it to
 * AddTrack, which returns the state so calls can be chained. Numbers are packed into a Vector4
 * from X onward with unused components zero, so Sample can blend them all with one Lerp. The
 * track's constructor sorts keys by time and throws if there are none, so order is free but at
 * least one key is required.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Animation;

/// <summary>Typed shorthands for adding tracks: keys are (seconds, value) pairs; path "" is the animator's object.</summary>
public sealed partial class AnimationState
{
    public AnimationState Position(string path, params (float time, Vector2 value)[] keys) =>
        AddTrack(new AnimationTrack(path, TrackProperty.LocalPosition, keys.Select(k => Key(k.time, k.value))));

    public AnimationState Scale(string path, params (float time, Vector2 value)[] keys) =>
        AddTrack(new AnimationTrack(path, TrackProperty.LocalScale, keys.Select(k => Key(k.time, k.value))));

    /// <summary>
    /// Degrees blend as plain numbers with no wrap at 360: keys 350 and 10 pass through 180
    /// halfway, so write 350 and 370 for the short way round.
    /// </summary>
    public AnimationState Rotation(string path, params (float time, float degrees)[] keys) =>
        AddTrack(new AnimationTrack(path, TrackProperty.LocalRotation, keys.Select(k => new Keyframe(k.time, new Vector4(k.degrees, 0, 0, 0)))));

    public AnimationState Alpha(string path, params (float time, float alpha)[] keys) =>
        AddTrack(new AnimationTrack(path, TrackProperty.Alpha, keys.Select(k => new Keyframe(k.time, new Vector4(k.alpha, 0, 0, 0)))));

    public AnimationState Tint(string path, params (float time, Color color)[] keys) =>
        AddTrack(new AnimationTrack(path, TrackProperty.Tint,
            keys.Select(k => new Keyframe(k.time, new Vector4(k.color.r, k.color.g, k.color.b, k.color.a)))));

    /// <summary>Sprite frames: each sprite shows from its time until the next one's.</summary>
    public AnimationState Sprites(string path, params (float time, Sprite? sprite)[] frames) =>
        AddTrack(new AnimationTrack(path, TrackProperty.Sprite, frames.Select(k => new Keyframe(k.time, Vector4.Zero, k.sprite))));

    /// <summary>
    /// Stored as 1 or 0 but never blended, because the track steps: keys (0, true) and (1, false)
    /// still give 1 at 0.9 s.
    /// </summary>
    public AnimationState Active(string path, params (float time, bool active)[] keys) =>
        AddTrack(new AnimationTrack(path, TrackProperty.Active, keys.Select(k => new Keyframe(k.time, new Vector4(k.active ? 1 : 0, 0, 0, 0)))));

    private static Keyframe Key(float time, Vector2 v) => new(time, new Vector4(v.X, v.Y, 0, 0));
}
