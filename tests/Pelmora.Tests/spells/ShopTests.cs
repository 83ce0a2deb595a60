/*
 * Checks the shop window from opening to purchase: its rows against the price catalogue, the coins
 * and spells that change hands, and its place in WindowController. Open puts the window on screen
 * directly and Offer reads the expected price and amount from the game's settings, so the tests
 * follow the catalogue instead of fixed numbers. A purchase must show in the person, the shop row,
 * the skill button and the coin counter alike.
 */
using Pelmora.spells.templates;
using Pelmora.content.art.hud;
using Pelmora.data;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.spells;
using Pelmora.windows;

namespace Pelmora.Tests.spells;

public class ShopTests
{
    private static shopController Open(SkillBarGame g)
    {
        var shop = g.World.Content.Instantiate(shopController.WINDOW_PREF, g.Windows)!.GetComponent<shopController>()!;
        g.RunFrames(1);
        return shop;
    }

    /// <summary>
    /// Reads the running game's settings, so a SkillBarGame must have been started first.
    /// </summary>
    private static costSpell.spell Offer(person.spell spell) =>
        cellShopSpell.getByType(GameController.instance!.getSettings().getCostSpell(), spell);

    [Fact]
    public void The_shop_registers_as_the_shop_and_lists_every_offer()
    {
        using var g = new SkillBarGame();
        g.Stock(person.spell.bomb, 4);
        var shop = Open(g);
        Assert.Same(shop, WindowController.GetWnd(WindowController.typeWindow.shop));
        Assert.Equal(HudTemplates.BarOrder, shop.getRows().Select(r => r.type));
        foreach (var row in shop.getRows())
        {
            var offer = Offer(row.type);
            Assert.True(offer.count > 0 && offer.cost > 0, $"the catalogue sells {row.type}");
            Assert.Equal((offer.cost, offer.count), (row.getCost(), row.getCount()));
            Assert.Equal(offer.cost.ToString(), row.cost!.text);
            // Only bombs were stocked, so the other rows must show 0 and not an empty text.
            Assert.Equal(row.type == person.spell.bomb ? "4" : "0", row.count!.text);
            Assert.NotNull(row.ico!.sprite);
        }
        // Opened directly, the shop shows its exit icon and no arrow. Opened from the coin
        // counter, as in the last test, it shows the arrow.
        Assert.True(shop.exitIco!.activeSelf);
        Assert.False(shop.arrow!.activeSelf);

        shop.close();
        g.RunFrames(1);
        Assert.Null(WindowController.GetWnd(WindowController.typeWindow.shop));
        Assert.True(WindowController.CanOpenWindow());
    }

    [Theory]
    [InlineData(person.spell.fireball, 5)]
    [InlineData(person.spell.wall, 0)]
    [InlineData(person.spell.protection, 17)]
    [InlineData(person.spell.frozzen, 1)]
    [InlineData(person.spell.bomb, 0)]
    public void Buying_adds_the_spells_and_takes_the_coins(person.spell spell, int spare)
    {
        using var g = new SkillBarGame();
        var offer = Offer(spell);
        // The player gets the price plus the spare coins. A spare of 0 proves that the exact price
        // is enough.
        g.Person.setCoin(offer.cost + spare);
        g.Coins.updateValue();
        var shop = Open(g);
        var row = shop.getRows().Single(r => r.type == spell);
        row.clickBuy();
        // The purchase itself is immediate, but the counter needs time to roll down to the spare
        // coins.
        g.RunSeconds(1);

        Assert.Equal(spare, g.Person.getCountCoin());
        Assert.Equal(offer.count, g.Person.getCountSpell(spell));
        Assert.Equal(offer.count.ToString(), row.count!.text);
        Assert.Equal(offer.count.ToString(), g.Button(spell).count!.text);
        Assert.Equal(spare, g.Pane.shown);
        // Messages already being destroyed are passed over; an open one would mean that the
        // purchase was refused.
        Assert.DoesNotContain(g.World.Objects.FindAll<messageController>(), m => !m.gameObject.IsDestroying);
    }

    [Fact]
    public void Too_few_coins_says_so_and_changes_nothing()
    {
        using var g = new SkillBarGame();
        var offer = Offer(person.spell.fireball);
        // One coin short is the closest case to a purchase that goes through.
        g.Person.setCoin(offer.cost - 1);
        g.Stock(person.spell.fireball, 1);
        var shop = Open(g);
        // The stored person is kept as text, so a refused purchase that saved any change would
        // show in the comparison.
        var saved = g.Game.Store.GetString("PERSON_SLOT");
        shop.getRows().Single(r => r.type == person.spell.fireball).clickBuy();
        g.RunFrames(1);

        Assert.Equal(offer.cost - 1, g.Person.getCountCoin());
        Assert.Equal(1, g.Person.getCountSpell(person.spell.fireball));
        Assert.Equal(saved, g.Game.Store.GetString("PERSON_SLOT"));
        var message = Assert.Single(g.World.Objects.FindAll<messageController>());
        Assert.Equal(Platform.Term(cellShopSpell.NOT_ENOUGH_MONEY), message.message!.text);
        // The message hangs under the shop's own transform, and closing it must leave the shop as
        // the one open window.
        Assert.Same(shop.transform, message.transform.parent);

        message.clickOk();
        g.RunFrames(1);
        Assert.Same(shop, WindowController.GetWnd(WindowController.typeWindow.shop));
        Assert.Equal(1, WindowController.Count);
    }

    [Fact]
    public void A_spell_without_an_offer_is_free_and_gives_nothing()
    {
        using var g = new SkillBarGame();
        // The catalogue is emptied before the shop opens, because the rows take their prices from
        // it. A missing offer then counts as cost 0 and amount 0, so the purchase goes through but
        // moves neither coins nor spells.
        GameController.instance!.getSettings().getCostSpell()._costSpell = [];
        var shop = Open(g);
        var row = shop.getRows()[0];
        Assert.Equal("0", row.cost!.text);
        row.clickBuy();
        Assert.Equal(100, g.Person.getCountCoin());
        Assert.Equal(0, g.Person.getCountSpell(row.type));
    }

    [Fact]
    public void The_counter_opens_the_shop_once()
    {
        using var g = new SkillBarGame();
        g.Pane.onClick();
        // The second click comes before a frame has run, so the shop must count as open from the
        // first click on.
        g.Pane.onClick();
        g.RunFrames(1);
        Assert.NotNull(g.Shop);
        Assert.Equal(1, WindowController.Count);
        Assert.True(g.Shop!.arrow!.activeSelf);
    }
}
