using Pelmora.spells;
using Pelmora.data;

namespace Pelmora.data;

/// <summary>A spell's icon and the nominal seconds of its timed bonus.</summary>
public sealed partial class spellInfo
{
    public person.spell spell;
    /// <summary>Sprite name of the icon.</summary>
    public string ico = "";
    public int sec;
}
