using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.chests;

/// <summary>
/// Where won things fly to on screen: the coin counter and the skill bar's spell buttons answer it. Null
/// means nothing to fly to; the prize is then given at once and only pops up over the chest.
/// </summary>
public interface IChestPrizeTarget
{
    Transform? coinTarget();

    Transform? spellTarget(person.spell spell);
}
