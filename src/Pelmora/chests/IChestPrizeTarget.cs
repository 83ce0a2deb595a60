using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.chests;

/// <summary>
/// Where a won spell flies to on screen: the skill bar answers with the spell's button. Null means nothing to
/// fly to; the spell then joins the stock at once and only pops up over the chest. (Coins go through the coin display.)
/// </summary>
public interface IChestPrizeTarget
{
    Transform? spellTarget(person.spell spell);
}
