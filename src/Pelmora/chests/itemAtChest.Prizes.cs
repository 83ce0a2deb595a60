using Pelmora.spells;
using Pelmora.characters;
using Pelmora.content.art.chests;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.chests;

public sealed partial class itemAtChest
{
    /// <summary>Flight speed of a won spell's icon, in tenths of the screen's height a second.</summary>
    public const float FLY_SPEED = 10f;

    /// <summary>The coin display credits the coins now and showers them to its counter; with no counter they pop up here.</summary>
    private void giveCoins(person person)
    {
        var display = chestLevel.game(this)?.getSettings().getCoinController();
        var layer = windowLayer();
        var shower = display?.getCurrCoinPane() is not null;
        if (display is null || layer is null) person.addCoin(_count);
        else display.addCoin(_count, layer, transform.position);
        if (!shower) prizePop.show(World.Content.GetSprite(ChestArt.CoinFlying), layer, transform.position);
    }

    /// <summary>The spell's icon flies to its button and joins the stock there; with no button it joins at once.</summary>
    private void giveSpell(person person, person.spell spell)
    {
        var count = _count;
        var icon = World.Content.GetSprite(chestLevel.game(this)?.getSettings().getSpellInfo()
            .FirstOrDefault(s => s.spell == spell)?.ico);
        var target = World.Objects.FindFirst<IChestPrizeTarget>()?.spellTarget(spell);
        var layer = windowLayer();
        if (target is null || layer is null)
        {
            person.addCountSpell(spell, count);
            prizePop.show(icon, layer, transform.position);
            return;
        }
        var go = new GameObject(World, "chestSpell", layer, rect: true);
        var image = go.AddComponent<Image>();
        image.sprite = icon;
        image.raycastTarget = false;
        image.SetNativeSize();
        go.transform.position = transform.position;
        var flight = go.AddComponent<prizeInFlight>();
        flight.ini(() => person.addCountSpell(spell, count));
        flight.StartRoutine(animationScript.move(go.transform, target, FLY_SPEED, flight.land));
    }

    private void showHappy()
    {
        var character = chestLevel.level(this)?.getPerson();
        (character?.GetComponent<reactionController>() ?? character?.GetComponentInChildren<reactionController>())?.happy();
    }

    private Transform? windowLayer() => chestLevel.windowLayer(this);
}
