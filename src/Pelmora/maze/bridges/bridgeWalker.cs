using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.bridges;

/// <summary>What the bridge parts ask of the walkers and tiles they meet.</summary>
public static class bridgeWalker
{
    public const string PLAYER_TAG = "Player", ENEMY_TAG = "enemy";

    /// <summary>The walker a shape belongs to: its body's object when tagged as the character or an enemy.</summary>
    public static GameObject? bodyOf(Collider2D other)
    {
        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        return go.tag is PLAYER_TAG or ENEMY_TAG && !go.IsDestroying ? go : null;
    }

    /// <summary>
    /// A trigger area (a dragon's catch area) has nothing to do with a bridge's areas: the first time they meet,
    /// the pair is switched off for good, so the busy parts of a map keep few contacts.
    /// </summary>
    public static bool passesBy(Collider2D[] own, Collider2D other)
    {
        if (!other.isTrigger) return false;
        foreach (var c in own) other.World.Physics.IgnoreCollision(c, other);
        return true;
    }

    /// <summary>Whether the tile the part lies on stands as drawn (rotation 0).</summary>
    public static bool isUnturned(Transform part) => part.gameObject.GetComponentInParent<cellMapInfo>() is not { } cell || cell.getRotation() == 0;
}
