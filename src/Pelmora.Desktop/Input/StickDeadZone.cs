using System.Numerics;

namespace Pelmora.Desktop.Input;

/// <summary>A round dead zone: a resting stick reads zero, and past the zone the full range is still reachable.</summary>
public static class StickDeadZone
{
    public const float Default = 0.2f;

    public static Vector2 Apply(Vector2 raw, float zone = Default)
    {
        var length = raw.Length();
        if (!(length > zone)) return Vector2.Zero;
        var scaled = MathF.Min(1f, (length - zone) / (1f - zone));
        return raw / length * scaled;
    }
}
