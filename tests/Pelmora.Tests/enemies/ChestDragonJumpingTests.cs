using Pelmora.enemies;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.enemies;

/// <summary>The jumping dragons: out of the opened chest once, with a flame the character may escape.</summary>
public class ChestDragonJumpingTests
{
    [Theory]
    [InlineData(thing.dragon1, "orange", true)]
    [InlineData(thing.dragon3, "rose", false)]
    [InlineData(thing.dragon4, "lilac", true)]
    public void OpeningTheChest_BringsTheDragonOut_WhoseFlameCostsCoinsOrCountsAnEscape(thing kind, string colour, bool escape)
    {
        using var g = new ChestDragonLevel();
        var chest = g.Chest(ChestDragonLevel.SIDE_NOOK, kind);
        g.Person.setCoin(25);
        g.Put(ChestDragonLevel.OnRoad(chest, 220));
        Assert.DoesNotContain(g.Level.otherObjects, o => o.GetComponent<dragonColorController>() != null);

        g.Put(chest.transform.position);
        var jumper = chest.GetComponent<dragon1Chest>()!;
        Assert.Equal(kind, jumper.things);
        Assert.True(chest.IsOpen() && jumper.isTriggered && jumper.dragonAnimation);
        var dragon = jumper.dragonObj!;
        var look = dragon.GetComponent<dragonColorController>()!;
        Assert.True(dragon.activeInHierarchy);
        Assert.Contains(dragon, g.Level.otherObjects);
        Assert.Equal(chest.transform.position, dragon.transform.position);
        // The chest is turned 90: the dragon leans out of its side, and so does its flame's reach.
        Assert.True(look.horizontal);
        Assert.Equal($"dragon/{colour}/head", look.s_head!.name);
        Assert.Equal(-90, jumper.triggerDragon!.transform.localRotation);

        if (escape) g.Put(ChestDragonLevel.OnRoad(chest, 220));
        g.Game.Game.RunSeconds(3.5);

        Assert.Equal(escape ? 25 : 15, g.Person.getCountCoin());
        Assert.Equal(escape ? 0 : 1, g.LostCoins);
        Assert.Equal(escape ? 1 : 0, g.Escaped);
        Assert.False(jumper.triggerDragon.collider!.enabled);
        Assert.False(look.head!.gameObject.activeInHierarchy); // the show is over and out of sight

        jumper.Invoke(); // a fired handler stays quiet
        Assert.Single(g.Level.otherObjects, o => o.GetComponent<dragonColorController>() != null);
    }
}
