/*
 * Exercises the skill bar on a SkillBarGame, where each test starts with no spells in stock and an
 * own game that is disposed at the end. Presses come in through onClick, UseSkill, a pointer tap
 * or the digit keys. The results are read from the player's stock, from the live spell objects
 * below the item layer and from the open shop window. Tests that look at windows or spell objects
 * usually run a frame or more after the press.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.spells;
using Pelmora.windows;

namespace Pelmora.Tests.spells;

public class SkillBarTests
{
    [Fact]
    public void Badges_follow_the_stock()
    {
        using var g = new SkillBarGame();
        var fire = g.Button(person.spell.fireball);
        // The badge is the parent of the count label, so hiding it hides the number too.
        var badge = fire.count!.transform.parent!.gameObject;
        Assert.False(badge.activeSelf);
        Assert.True(fire.emptyHint!.activeSelf);

        g.Person.addCountSpell(person.spell.fireball, 3);
        // No frame is run between the change and this check: the button has to react to the stock
        // change itself, not on its next update.
        Assert.Equal("3", fire.count.text);
        Assert.True(badge.activeSelf);
        Assert.False(fire.emptyHint.activeSelf);
        // A change to one spell must leave the other buttons' badges alone.
        Assert.False(g.Button(person.spell.wall).count!.transform.parent!.gameObject.activeSelf);

        g.Person.addCountSpell(person.spell.fireball, -3);
        Assert.False(badge.activeSelf);
        Assert.True(fire.emptyHint.activeSelf);
    }

    [Fact]
    public void A_destroyed_button_stops_listening()
    {
        using var g = new SkillBarGame();
        var fire = g.Button(person.spell.fireball);
        g.World.Destroy(fire.gameObject);
        g.RunFrames(1);
        g.Person.addCountSpell(person.spell.fireball, 2); // would touch the destroyed badge
        // The label object can still be read after its button is destroyed; the old text shows
        // that the change no longer reached it.
        Assert.Equal("0", fire.count!.text);
    }

    [Theory]
    [InlineData(person.spell.wall)]
    [InlineData(person.spell.protection)]
    [InlineData(person.spell.frozzen)]
    [InlineData(person.spell.fireball)]
    [InlineData(person.spell.bomb)]
    public void A_press_casts_once_and_spends_one(person.spell spell)
    {
        using var g = new SkillBarGame();
        g.Stock(spell, 2);
        var results = new List<bool>();
        var created = new List<person.spell>();
        void used(bool cast) => results.Add(cast);
        // The event is static, so a handler left behind would also hear presses from later tests;
        // the finally block removes it even when the press throws.
        cellSkillUi.OnUseSkill += used;
        g.Button(spell).onSpellCreate += (_, s) => created.Add(s);
        try
        {
            g.Button(spell).onClick();
            g.RunFrames(1);
        }
        finally { cellSkillUi.OnUseSkill -= used; }

        Assert.Equal(1, g.Person.getCountSpell(spell));
        Assert.Equal([true], results);
        Assert.Equal(1, Cast(g, spell));
        // Wall, frozzen and fireball announce a created object; protection and bomb must cast
        // without raising onSpellCreate.
        Assert.Equal(spell is person.spell.wall or person.spell.frozzen or person.spell.fireball ? [spell] : [], created);
        Assert.Null(g.Shop);
    }

    [Fact]
    public void Two_fireballs_then_the_shop()
    {
        using var g = new SkillBarGame();
        g.Stock(person.spell.fireball, 2);
        var fire = g.Button(person.spell.fireball);
        fire.onClick();
        fire.onClick();
        Assert.Equal(0, g.Person.getCountSpell(person.spell.fireball));
        Assert.False(fire.count!.transform.parent!.gameObject.activeSelf);
        // Spending the last fireball is still a normal cast, so no shop sound has started yet.
        Assert.Equal(0, g.plays(g.BuySound));

        // The third use finds an empty stock: it returns null, creates nothing and opens the shop,
        // while the count stays at 0 instead of going negative.
        Assert.Null(fire.UseSkill());
        g.RunFrames(1);
        Assert.Equal(2, g.made<fireBallSpell>());
        Assert.Equal(0, g.Person.getCountSpell(person.spell.fireball));
        Assert.NotNull(g.Shop);
        // Opened from the bar, the shop shows its arrow in place of the exit icon.
        Assert.False(g.Shop!.exitIco!.activeSelf);
        Assert.True(g.Shop.arrow!.activeSelf);
        Assert.Equal(1, g.plays(g.BuySound));
    }

    [Fact]
    public void A_tap_on_a_button_casts()
    {
        using var g = new SkillBarGame();
        g.Stock(person.spell.frozzen, 1);
        var at = g.Button(person.spell.frozzen).transform.position;
        // The press is held over one frame before the release, so the game sees both halves of the
        // tap.
        g.Game.Host.Input.Press(at);
        g.RunFrames(1);
        g.Game.Host.Input.Release();
        g.RunFrames(2);
        Assert.Equal(0, g.Person.getCountSpell(person.spell.frozzen));
        Assert.Equal(1, g.made<iceBlastSpell>());
    }

    [Theory]
    [InlineData(Key.Digit1, person.spell.wall)]
    [InlineData(Key.Digit2, person.spell.protection)]
    [InlineData(Key.Digit3, person.spell.frozzen)]
    [InlineData(Key.Digit4, person.spell.fireball)]
    [InlineData(Key.Digit5, person.spell.bomb)]
    public void Keys_press_the_buttons_in_order(Key key, person.spell spell)
    {
        using var g = new SkillBarGame();
        // With 3 of each spell, a key wired to the wrong button shows up as the wrong count
        // dropping to 2.
        foreach (var s in Enum.GetValues<person.spell>()) g.Stock(s, 3);
        g.Game.Host.Input.HoldKey(key);
        g.RunFrames(3); // held down: one press
        g.Game.Host.Input.ReleaseKey(key);
        g.RunFrames(1);
        foreach (var s in Enum.GetValues<person.spell>())
            Assert.Equal(s == spell ? 2 : 3, g.Person.getCountSpell(s));
    }

    [Fact]
    public void Keys_rest_while_a_window_is_open()
    {
        using var g = new SkillBarGame();
        // The fireball stock is empty, so this key press opens the shop, which is the window that
        // must silence the keys afterwards.
        g.Game.Host.Input.HoldKey(Key.Digit4);
        g.RunFrames(1);
        Assert.NotNull(g.Shop);
        g.Game.Host.Input.ReleaseKey(Key.Digit4);
        g.RunFrames(1);
        // With a wall in stock the next key could cast, so an unchanged count proves that the key
        // was ignored and not that there was nothing to spend.
        g.Stock(person.spell.wall, 1);
        g.Game.Host.Input.HoldKey(Key.Digit1);
        g.RunFrames(1);
        Assert.Equal(1, g.Person.getCountSpell(person.spell.wall));
        Assert.Equal(1, WindowController.Count);
    }

    [Fact]
    public void Without_a_character_nothing_is_spent()
    {
        using var g = new SkillBarGame();
        g.Stock(person.spell.fireball, 1);
        // The body is where a spell starts from; without it UseSkill must give up before it takes
        // anything from the stock.
        g.Button(person.spell.fireball).characterBody = null;
        Assert.Null(g.Button(person.spell.fireball).UseSkill());
        Assert.Equal(1, g.Person.getCountSpell(person.spell.fireball));
    }

    [Fact]
    public void A_wall_stands_in_front_of_the_character()
    {
        using var g = new SkillBarGame();
        g.Stock(person.spell.wall, 1);
        var wallObj = g.Button(person.spell.wall).UseSkill()!;
        // Facing right (no mover): 70 ahead, lifted by the button's 20.
        Assert.Equal(SkillBarGame.CharacterAt + new Vector2(cellSkillUi.DistanceWall, 20), wallObj.transform.position);
    }

    /// <summary>How many of the spell's things the cast left: objects on the map, or the running protection.</summary>
    private static int Cast(SkillBarGame g, person.spell spell) => spell switch
    {
        person.spell.wall => g.made<wall>(),
        person.spell.protection => g.Person.isActiveBonus(person.spell.protection) ? 1 : 0,
        person.spell.frozzen => g.made<iceBlastSpell>(),
        person.spell.fireball => g.made<fireBallSpell>(),
        _ => g.made<bomb>(),
    };
}
