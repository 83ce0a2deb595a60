/*
 * Checks that a trap and an open window hold the character independently, so the end of one does
 * not undo the other. Each test overlaps the two freezes, ends one, and uses Walked to see whether
 * the arrow keys still move the body.
 */
using System.Numerics;
using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.spells;
using Pelmora.spells.templates;

namespace Pelmora.Tests.shell;

public class WindowFreezeTests
{
    /// <summary>How far the arrow keys take the character, whatever walls stand around it.</summary>
    private static float Walked(GameLevel g)
    {
        // The distances of the four legs are added up, so going right and then left does not
        // cancel out. A frozen body gives exactly 0, and a wall on one side only lowers the sum.
        var body = g.Level.getpersonRigidBody()!.transform;
        var walked = 0f;
        foreach (var key in new[] { Key.Right, Key.Up, Key.Left, Key.Down })
        {
            var before = body.position;
            g.Hold(key, 20);
            walked += Vector2.Distance(before, body.position);
        }
        return walked;
    }

    /// <summary>A freezing trap sprung on the map, as a chest would spring it.</summary>
    private static void SpringTrap(GameLevel g, int seconds)
    {
        var trap = g.World.CreateObject("trap", g.Level.itemContent).AddComponent<freezPersonChest>();
        trap.waitSecond = seconds;
        trap.Invoke();
        g.Game.RunFrames(1);
    }

    private static shopController OpenShop(GameLevel g)
    {
        var shop = g.World.Content.Instantiate(HudTemplates.SHOP, g.Level.parentForWindow)!.GetComponent<shopController>()!;
        g.Game.RunFrames(1);
        return shop;
    }

    [Fact]
    public void ATrapsFreeze_OutlastsAShopOpenedAndClosed_AndEndsWithItsBonus()
    {
        using var g = GameLevel.Open();
        SpringTrap(g, 3);

        // The shop opens and closes within the trap's 3 seconds, so only the trap can still be
        // holding the character.
        OpenShop(g).close();
        g.Game.RunFrames(1);
        Assert.Equal(0f, Walked(g));

        g.Game.RunSeconds(5);
        Assert.False(g.Saves.person.isActiveBonus(person.spell.frozzen));
        Assert.True(Walked(g) > 50);
    }

    [Fact]
    public void AWindowsFreeze_OutlastsATrapEndingUnderIt()
    {
        using var g = GameLevel.Open();
        var shop = OpenShop(g);
        SpringTrap(g, 1);
        // Two seconds outlast the 1 second trap. With its bonus gone, the open shop alone must
        // keep the character still.
        g.Game.RunSeconds(2);
        Assert.False(g.Saves.person.isActiveBonus(person.spell.frozzen));
        Assert.Equal(0f, Walked(g));

        shop.close();
        g.Game.RunFrames(1);
        Assert.True(Walked(g) > 50);
    }
}
