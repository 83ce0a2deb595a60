using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>Spells won from a chest fly to their button on the bar.</summary>
public sealed partial class cellsSkillUIController : IChestPrizeTarget
{
    public Transform? spellTarget(person.spell spell) => getSpellBtn(spell)?.transform;
}
