using System.Numerics;

namespace Pelmora.Engine.Physics;

/// <summary>Overlap queries look at the colliders where they stand now, not where the last step left them.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider2D> _queryResults = new();

    /// <summary>Whether trigger areas are found by the point and circle queries.</summary>
    public bool queriesHitTriggers { get; set; } = true;

    /// <summary>The first collider (in joining order) that contains the point, edges included.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        foreach (var c in _colliders)
            if (Queryable(c, layerMask, queriesHitTriggers) && c.ComputeShape().Contains(point)) return c;
        return null;
    }

    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) =>
        OverlapCircle(center, radius, _queryResults, layerMask) > 0 ? _queryResults[0] : null;

    public Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers)
    {
        OverlapCircle(center, radius, _queryResults, layerMask);
        return _queryResults.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the colliders that overlap the circle; returns their count.</summary>
    public int OverlapCircle(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers) =>
        Collect(ColliderShape.Circle(center, MathF.Max(0f, radius)), null, results, layerMask, queriesHitTriggers);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the colliders that overlap this collider's shape,
    /// leaving out the colliders of its own body; returns their count.
    /// </summary>
    public int OverlapCollider(Collider2D collider, List<Collider2D> results, int layerMask = AllLayers, bool includeTriggers = true)
    {
        ArgumentNullException.ThrowIfNull(collider);
        return Collect(collider.ComputeShape(), collider, results, layerMask, includeTriggers);
    }

    private int Collect(ColliderShape shape, Collider2D? self, List<Collider2D> results, int layerMask, bool triggers)
    {
        results.Clear();
        var selfBody = self?.attachedRigidbody;
        foreach (var c in _colliders)
        {
            if (c == self || !Queryable(c, layerMask, triggers)) continue;
            if (selfBody != null && c.attachedRigidbody == selfBody) continue;
            var s = c.ComputeShape();
            if (shape.BoundsOverlap(s) && ColliderShape.Penetration(shape, s, out _, out _)) results.Add(c);
        }
        return results.Count;
    }

    private static bool Queryable(Collider2D c, int layerMask, bool triggers) =>
        (triggers || !c.isTrigger) && (layerMask & (1 << LayerOf(c))) != 0 && TakesPart(c, out _);
}
