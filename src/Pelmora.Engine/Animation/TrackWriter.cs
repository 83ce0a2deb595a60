/*
 * Finds the transform a track's path names, samples the track at the given time and assigns the
 * result, dealing with transform and active-flag tracks before it looks for a graphic.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Animation;

/// <summary>Writes a sampled key onto the object a track names.</summary>
internal static class TrackWriter
{
    public static void Write(Transform root, AnimationTrack track, float time)
    {
        // An empty path animates the root itself.
        var target = track.path.Length == 0 ? root : root.Find(track.path);
        if (target == null)
        {
            root.gameObject.World.Log.WarningOnce($"Animation target not found: {root.gameObject.name}/{track.path}");
            return;
        }
        var key = track.Sample(time);
        var v = key.value;
        // Each case returns, so these tracks work on a target without a graphic. For Active, x of
        // exactly 0.5 is off, and SetActive runs only when the state differs.
        switch (track.property)
        {
            case TrackProperty.LocalPosition: target.localPosition = new Vector2(v.X, v.Y); return;
            case TrackProperty.LocalScale: target.localScale = new Vector2(v.X, v.Y); return;
            case TrackProperty.LocalRotation: target.localRotation = v.X; return;
            case TrackProperty.Active:
                if (target.gameObject.activeSelf != v.X > 0.5f) target.gameObject.SetActive(v.X > 0.5f);
                return;
        }
        var graphic = target.gameObject.GetComponent<IAnimatedGraphic>();
        if (graphic == null)
        {
            root.gameObject.World.Log.WarningOnce($"Animation target has no graphic: {target.gameObject.name}");
            return;
        }
        switch (track.property)
        {
            // Alpha replaces only the opacity of the graphic's current color, while Tint
            // overwrites all four channels. A sprite is assigned only when the reference changes.
            case TrackProperty.Alpha: graphic.color = graphic.color.WithAlpha(v.X); break;
            case TrackProperty.Tint: graphic.color = new Color(v.X, v.Y, v.Z, v.W); break;
            case TrackProperty.Sprite: if (!ReferenceEquals(graphic.sprite, key.sprite)) graphic.sprite = key.sprite; break;
        }
    }
}
