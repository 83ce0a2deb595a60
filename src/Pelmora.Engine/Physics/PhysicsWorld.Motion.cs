using System.Numerics;

namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const int MaxSubsteps = 8;

    /// <summary>Kinematic bodies go where their velocity takes them; dynamic ones in short hops, pushed out of walls after each.</summary>
    private void MoveBodies(float dt)
    {
        foreach (var b in _bodies)
        {
            if (!b.simulated) continue;
            var delta = b.TakeStepDelta(dt);
            switch (b.bodyType)
            {
                case RigidbodyType2D.Kinematic: Shift(b, delta); break;
                case RigidbodyType2D.Dynamic: MoveDynamic(b, delta); break;
            }
        }
        foreach (var b in _bodies)
        {
            if (b.PendingDelta == Vector2.Zero) continue;
            b.transform.position += b.PendingDelta;
            b.PendingDelta = default;
        }
    }

    private void MoveDynamic(Rigidbody2D b, Vector2 delta)
    {
        var reach = SolidReach(b);
        if (reach <= 0)
        {
            Shift(b, delta);
            return;
        }
        GatherNearby(b, delta);
        var hops = (int)Math.Clamp(MathF.Ceiling(delta.Length() / (reach / 2)), 1, MaxSubsteps);
        var hop = delta / hops;
        for (var i = 0; i < hops; i++)
        {
            Shift(b, hop);
            PushOut(b);
        }
    }

    // Half the smallest solid shape of the body: a hop shorter than half of that cannot carry it through a wall.
    private static float SolidReach(Rigidbody2D b)
    {
        var reach = 0f;
        foreach (var c in b.StepColliders)
        {
            if (c.isTrigger) continue;
            var s = c.StepShape;
            var r = s.IsCircle ? s.Radius : MathF.Min(s.Half.X, s.Half.Y);
            if (r > 0 && (reach == 0 || r < reach)) reach = r;
        }
        return reach;
    }

    /// <summary>Moves the body's shapes now and its object when the step's motion is done.</summary>
    private static void Shift(Rigidbody2D b, Vector2 delta)
    {
        if (delta == Vector2.Zero) return;
        b.PendingDelta += delta;
        foreach (var c in b.StepColliders) c.StepShape.Translate(delta);
    }
}
