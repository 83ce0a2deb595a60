using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>An edge of the map: thrown spells that reach it are removed.</summary>
public sealed partial class spellBorder : Component, ITriggerEnter2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!spellTags.has(other, spellTags.SPELL)) return;
        var spell = other.gameObject.tag == spellTags.SPELL ? other.gameObject : other.attachedRigidbody!.gameObject;
        World.Destroy(spell);
    }
}
