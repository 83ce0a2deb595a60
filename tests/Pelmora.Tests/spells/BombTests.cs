/*
 * Throws bombs from a fixed point and checks both ways a flight can end: in the open after
 * BOMB_FLIGHT seconds, or at a wall in its path. throwBomb and standWall build the pieces through
 * spellCaster on the fixture's layer, and the tests step time to see when bomb, bang and wall go.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.Engine.UI;
using Pelmora.spells;

namespace Pelmora.Tests.spells;

public class BombTests
{
    private static readonly Vector2 Hand = new(300, 500);

    private static bomb throwBomb(SpellFixture f, Vector2 facing)
    {
        var b = spellCaster.createBomb(f.World, f.Layer, Hand, facing)!;
        b.itemLayer = f.Layer;
        return b;
    }

    private static wall standWall(SpellFixture f, Vector2 at)
    {
        var w = spellCaster.createWall(f.World, f.Layer, at, new Vector2(1, 0))!;
        // The time is set before ini. At 30 seconds the wall far outlasts the half second before
        // the check, so only the bomb can have removed it.
        w.sec = 30;
        w.ini();
        return w;
    }

    [Fact]
    public void a_bomb_that_meets_no_wall_goes_at_the_end_of_its_flight()
    {
        using var f = new SpellFixture();
        var b = throwBomb(f, new Vector2(1, 0));
        // Looks 0.1 s before the end of the flight and again 0.1 s after it.
        f.RunSeconds(SpellTemplates.BOMB_FLIGHT - 0.1);
        Assert.False(b.gameObject.IsDestroyed);
        f.RunSeconds(0.2);
        Assert.True(b.gameObject.IsDestroyed);
        Assert.True(b.bang!.IsDestroyed);
        Assert.Equal(0, f.deeds(achives.achive.destroyWall));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void a_bomb_blows_up_the_wall_in_its_way_and_goes_when_the_bang_ends(int x, int y)
    {
        using var f = new SpellFixture();
        var facing = new Vector2(x, y);
        var w = standWall(f, Hand + facing * 120);
        var b = throwBomb(f, facing);
        f.RunSeconds(0.5);
        Assert.True(w.gameObject.IsDestroyed);
        Assert.True(b.bombTriggered);
        Assert.Equal(1, f.deeds(achives.achive.destroyWall));
        // After the hit the bomb object lives on with its picture hidden, and goes only when the
        // bang is over.
        Assert.False(b.picture!.enabled);
        Assert.True(b.bang!.activeInHierarchy);
        Assert.Equal(f.Layer, b.bang.transform.parent);
        Assert.True(Vector2.Distance(Hand + facing * 120, b.bang.transform.position) < 80);

        f.RunSeconds(SpellTemplates.BOMB_FLIGHT + SpellTemplates.BANG_TIME);
        Assert.True(b.gameObject.IsDestroyed);
        Assert.True(b.bang.IsDestroyed);
    }
}
