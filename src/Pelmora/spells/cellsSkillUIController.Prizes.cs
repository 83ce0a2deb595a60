using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>Won things fly to the bar: spells to their button, coins to the first coin counter.</summary>
public sealed partial class cellsSkillUIController : IChestPrizeTarget
{
    public Transform? coinTarget() => spellWorld.game(World)?.getSettings().getCoinController().getCurrCoinPane()?.target();

    public Transform? spellTarget(person.spell spell) => getSpellBtn(spell)?.transform;
}
