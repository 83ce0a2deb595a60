namespace Pelmora.Engine.Animation;

/// <summary>What a track writes on its target object.</summary>
public enum TrackProperty
{
    /// <summary>transform.localPosition (x, y).</summary>
    LocalPosition = 0,
    /// <summary>transform.localScale (x, y).</summary>
    LocalScale = 1,
    /// <summary>transform.localRotation in degrees (x).</summary>
    LocalRotation = 2,
    /// <summary>color.a of the target's <see cref="IAnimatedGraphic"/> (x).</summary>
    Alpha = 3,
    /// <summary>The whole color of the target's <see cref="IAnimatedGraphic"/> (r, g, b, a as x, y, z, w).</summary>
    Tint = 4,
    /// <summary>The sprite of the target's <see cref="IAnimatedGraphic"/>; stepped, never blended.</summary>
    Sprite = 5,
    /// <summary>The target object's active flag (x above 0.5 is on); stepped.</summary>
    Active = 6,
}
