/*
 * Stores switched-off collider pairs as keys built from both ids, and the step's contact check
 * reads them together with the layer masks. Each collider also counts its pairs, which lets
 * ForgetCollider skip searching the set when the count is zero.
 */
namespace Pelmora.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly HashSet<long> _ignoredPairs = new();

    /// <summary>Turns contacts (wall and trigger) between two particular colliders off or back on.</summary>
    public void IgnoreCollision(Collider2D collider1, Collider2D collider2, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(collider1);
        ArgumentNullException.ThrowIfNull(collider2);
        // Zero means no id yet, as for a collider that was never enabled; AddCollider later keeps
        // the id given here, so the key stays valid.
        if (collider1.Id == 0) collider1.Id = ++_nextColliderId;
        if (collider2.Id == 0) collider2.Id = ++_nextColliderId;
        var key = PairKey(collider1, collider2);
        // Add and Remove return false when nothing changed, so repeating a call leaves the counts
        // right.
        if (ignore && _ignoredPairs.Add(key))
        {
            collider1.IgnoredPairs++;
            collider2.IgnoredPairs++;
        }
        else if (!ignore && _ignoredPairs.Remove(key))
        {
            collider1.IgnoredPairs--;
            collider2.IgnoredPairs--;
        }
    }

    public bool GetIgnoreCollision(Collider2D collider1, Collider2D collider2) =>
        collider1.Id != 0 && collider2.Id != 0 && _ignoredPairs.Contains(PairKey(collider1, collider2));

    private static long PairKey(Collider2D a, Collider2D b)
    {
        // Smaller id in the high half: 7 and 3 give the same key as 3 and 7. ForgetCollider
        // unpacks both halves, so the layout must match there.
        var lo = Math.Min(a.Id, b.Id);
        var hi = Math.Max(a.Id, b.Id);
        return ((long)lo << 32) | (uint)hi;
    }

    /// <summary>Whether the layer and pair switches let these two touch.</summary>
    private bool MayTouch(Collider2D a, Collider2D b) =>
        (_ignoredLayers[a.StepLayer] & (1u << b.StepLayer)) == 0 &&
        (_ignoredPairs.Count == 0 || !_ignoredPairs.Contains(PairKey(a, b)));
}
