using System.Numerics;

namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const int MaxPushes = 4;

    // Overlaps shallower than this are left alone, so a body resting on a wall is not nudged forever.
    private const float Slop = 1e-4f;

    /// <summary>
    /// Pushes a dynamic body out of the walls it overlaps, deepest first, and takes away the part of its
    /// velocity that goes into them; the part along the wall stays, so the body slides.
    /// Two dynamic bodies share the push and end with the same speed along the contact.
    /// </summary>
    private void PushOut(Rigidbody2D b)
    {
        for (var pass = 0; pass < MaxPushes; pass++)
        {
            var other = DeepestWall(b, out var normal, out var depth);
            if (other == null) return;
            if (other.StepBody is { bodyType: RigidbodyType2D.Dynamic } ob)
            {
                Shift(b, normal * (depth / 2));
                Shift(ob, normal * (-depth / 2));
                ShareSpeed(b, ob, normal);
            }
            else
            {
                Shift(b, normal * depth);
                var vn = Vector2.Dot(b.velocity, normal);
                if (vn < 0) b.velocity -= normal * vn;
            }
        }
    }

    private Collider2D? DeepestWall(Rigidbody2D b, out Vector2 normal, out float depth)
    {
        Collider2D? found = null;
        normal = default;
        depth = Slop;
        foreach (var own in b.StepColliders)
        {
            if (own.isTrigger) continue;
            foreach (var c in _nearby)
            {
                if (!own.StepShape.BoundsOverlap(c.StepShape) || !MayTouch(own, c)) continue;
                if (!ColliderShape.Penetration(own.StepShape, c.StepShape, out var n, out var d) || d <= depth) continue;
                found = c;
                normal = n;
                depth = d;
            }
        }
        return found;
    }

    // n points from other to b; only an approach along n is evened out.
    private static void ShareSpeed(Rigidbody2D b, Rigidbody2D other, Vector2 n)
    {
        var vb = Vector2.Dot(b.velocity, n);
        var vo = Vector2.Dot(other.velocity, n);
        if (vb - vo >= 0) return;
        var mid = (vb + vo) / 2;
        b.velocity += n * (mid - vb);
        other.velocity += n * (mid - vo);
    }
}
