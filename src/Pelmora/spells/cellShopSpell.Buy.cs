using Pelmora.data;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.spells;

public sealed partial class cellShopSpell
{
    public const string NOT_ENOUGH_MONEY = "other/notEnoughMoney";

    /// <summary>The buy button: the offer's spells for its price, or a message when the coins are too few.</summary>
    public void clickBuy()
    {
        Platform.Analytics.Report("ClickBuy:" + type);
        var person = coinDisplay.record();
        if (person == null) return;
        if (person.getCountCoin() >= _cost)
        {
            person.addCountSpell(type, _countAddSpell);
            person.delCoin(_cost);
            spellWorld.game(World)?.getSettings().getCoinController().updateValue();
            return;
        }
        messageController.Show(World, shop?.transform ?? transform, Platform.Term(NOT_ENOUGH_MONEY));
    }

    /// <summary>The first offer of that spell; a spell without one costs nothing and gives nothing.</summary>
    public static costSpell.spell getByType(costSpell? offers, person.spell type)
    {
        foreach (var offer in offers?._costSpell ?? [])
            if (offer.type == type) return offer;
        return new costSpell.spell { type = type };
    }
}
