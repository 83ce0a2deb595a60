using System.Numerics;

namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // The walls one dynamic body may meet during its move; reused for every body.
    private readonly List<Collider2D> _nearby = new();

    /// <summary>
    /// Static walls within reach of this step's move (grown by the body's own size for push-outs), and every
    /// solid collider of another moving body, since those move during the step too.
    /// </summary>
    private void GatherNearby(Rigidbody2D b, Vector2 delta)
    {
        _nearby.Clear();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in b.StepColliders)
        {
            if (c.isTrigger) continue;
            min = Vector2.Min(min, c.StepShape.Min);
            max = Vector2.Max(max, c.StepShape.Max);
        }
        var grow = new Vector2(delta.Length() + MathF.Max(max.X - min.X, max.Y - min.Y) / 2 + 1);
        min -= grow;
        max += grow;
        foreach (var c in _live)
        {
            if (c.isTrigger || c.StepBody == b) continue;
            if (c.StepBody != null || (c.StepShape.Min.X < max.X && min.X < c.StepShape.Max.X &&
                                       c.StepShape.Min.Y < max.Y && min.Y < c.StepShape.Max.Y))
                _nearby.Add(c);
        }
    }
}
