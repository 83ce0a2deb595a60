using Pelmora.Engine.Physics;

namespace Pelmora.spells;

/// <summary>The tags the spells look for on what they touch.</summary>
public static class spellTags
{
    public const string SPELL = "spell";
    public const string SPELL_BORDER = "spellBorder";
    public const string ENEMY = "enemy";
    public const string WALL = "wall";

    /// <summary>
    /// True when the collider's object carries the tag, or the body it belongs to does: a walker's trigger areas
    /// sit on untagged children of its tagged body.
    /// </summary>
    public static bool has(Collider2D other, string tag) =>
        other.gameObject.tag == tag || other.attachedRigidbody?.gameObject.tag == tag;
}
