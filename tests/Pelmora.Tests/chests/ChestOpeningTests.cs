/*
 * Plays out what happens when the character touches a chest: it opens once, gives its contents and
 * shows its light. The contents reach the player at once or through an icon in flight, depending
 * on whether the scene has a coin counter or a spell button, so the tests add those pieces before
 * walking to the chest. Stocks and coins are compared with values read beforehand, because the
 * started game may already hold some.
 */
using System.Numerics;
using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Physics;
using Pelmora.Engine.UI;
using Pelmora.spells;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.chests;

public class ChestOpeningTests
{
    private static readonly Vector2 At = new(400, 300);

    [Fact]
    public void Chest_OpenedTwice_GivesOnce()
    {
        using var g = new ChestGame();
        var chest = g.Chest(At, (thing.coin, 5));
        var opened = g.Game.World.Services.Find<IGameData>()!.getSaves().GetAchives().getAchives(achives.achive.openChest);
        var coins = g.Person.getCountCoin();
        g.WalkTo(chest.transform.position);
        Assert.True(chest.IsOpen());
        Assert.Equal(coins + 5, g.Person.getCountCoin());
        Assert.Equal(g.World.Content.GetSprite("chest/wood/open"), chest.image!.sprite);
        Assert.True(chest.light!.activeSelf);
        // Leaving and coming back makes a new contact; without it the second visit would test
        // nothing.
        g.WalkTo(ChestGame.Away);
        g.WalkTo(chest.transform.position);
        Assert.Equal(coins + 5, g.Person.getCountCoin());
        // The achievement counts the opening, not the touches.
        Assert.Equal(1, opened.getCurrentCount());
        // The light is still on just after opening and must be off a little over two seconds
        // later.
        g.Game.RunSeconds(2.1);
        Assert.False(chest.light.activeSelf);
    }

    [Fact]
    public void Chest_TouchedBySomethingElse_StaysClosed()
    {
        using var g = new ChestGame();
        var chest = g.Chest(At, (thing.coin, 5));
        var enemy = g.World.CreateObject("enemy");
        // Same body and radius as the character, standing right on the chest: only the tag
        // differs, so only the tag can keep the chest closed.
        enemy.tag = "enemy";
        enemy.AddComponent<Rigidbody2D>();
        enemy.AddComponent<CircleCollider2D>().radius = 25;
        enemy.transform.position = chest.transform.position;
        g.Game.RunFrames(3);
        Assert.False(chest.IsOpen());
    }

    [Fact]
    public void CoinChest_WithACounter_CreditsAtOnce_WhileTheCounterClimbsAsTheCoinsLand()
    {
        using var g = new ChestGame();
        // The counter has to exist before the chest opens, since its presence is what sends coins
        // flying.
        var counter = g.World.CreateObject("counter", rect: true).AddComponent<coinPane>();
        counter.transform.position = new Vector2(1800, 1000);
        var chest = g.Chest(At, (thing.coin, 12));
        var coins = g.Person.getCountCoin();
        g.WalkTo(chest.transform.position);
        Assert.Equal(coins + 12, g.Person.getCountCoin());
        // The person already owns the 12 coins, but the counter waits for the flying ones to land.
        Assert.Equal(coins, counter.goal);
        // A coin that has landed may still be a child of the map while its removal is pending, so
        // those are left out.
        int flying() => g.Map.transform.children.Count(c => c.gameObject.name == "coin" && !c.gameObject.IsDestroying);
        g.Game.RunSeconds(0.5);
        Assert.InRange(flying(), 1, 3); // 5 + 5 + 2, one every 0.2 s
        g.Game.RunSeconds(3);
        Assert.Equal(0, flying());
        // Once the last coin is down, the counter must agree with the balance credited at the
        // start.
        Assert.Equal(coins + 12, counter.goal);
    }

    /// <summary>
    /// There is no IChestPrizeTarget here, so no icon has a place to fly to and the stock must grow
    /// within the few frames of the walk.
    /// </summary>
    [Theory]
    [InlineData(thing.iceBlast, person.spell.frozzen)]
    [InlineData(thing.fireBall, person.spell.fireball)]
    [InlineData(thing.bomb, person.spell.bomb)]
    [InlineData(thing.wall, person.spell.wall)]
    [InlineData(thing.protection, person.spell.protection)]
    public void SpellChest_WithoutAButton_AddsToTheStockAtOnce(thing kind, person.spell spell)
    {
        using var g = new ChestGame();
        var chest = g.Chest(At, (kind, 2));
        var stock = g.Person.getCountSpell(spell);
        g.WalkTo(chest.transform.position);
        Assert.Equal(stock + 2, g.Person.getCountSpell(spell));
    }

    [Fact]
    public void SpellChest_WithAButton_AddsWhenTheIconArrives_OrWhenItsFlightIsCut()
    {
        using var g = new ChestGame();
        // The targets sit on the map, the layer that also holds the chests.
        var targets = g.Map.AddComponent<ChestGame.Targets>();
        targets.spell = g.World.CreateObject("button", rect: true).transform;
        targets.spell.position = new Vector2(1800, 1000);
        var first = g.Chest(At, (thing.fireBall, 1));
        var second = g.Chest(new Vector2(700, 300), (thing.fireBall, 3));
        var stock = g.Person.getCountSpell(person.spell.fireball);
        g.WalkTo(first.transform.position);
        var icon = g.World.Objects.FindFirst<prizeInFlight>()!;
        Assert.Equal(g.World.Content.GetSprite("ico/spell/fireball"), icon.gameObject.GetComponent<Image>()!.sprite);
        // Still the old stock: the spell is added on arrival, not on opening.
        Assert.Equal(stock, g.Person.getCountSpell(person.spell.fireball));
        g.Game.RunSeconds(2);
        Assert.True(icon.gameObject.IsDestroyed);
        Assert.Equal(stock + 1, g.Person.getCountSpell(person.spell.fireball));

        g.WalkTo(second.transform.position);
        // Destroying the icon in the air stands for a flight cut short, such as by the map being
        // cleared; the prize must not be lost with it.
        g.World.Destroy(g.World.Objects.FindFirst<prizeInFlight>()!.gameObject);
        // One frame lets the destruction take effect before the stock is read.
        g.Game.RunFrames(1);
        // One from the first chest and three from the second make four, so the cut flight pays its
        // full count, and only once.
        Assert.Equal(stock + 4, g.Person.getCountSpell(person.spell.fireball));
    }
}
