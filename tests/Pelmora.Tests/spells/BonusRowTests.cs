/*
 * Checks how a character's running bonuses show on screen: the row of icons, the bubble, the ice,
 * the sounds and the freezing of the body. SpellFixture.BonusRow supplies the row, the bonus
 * record, the character's look and a body that notes its freeze calls. A test adds bonuses to the
 * record or casts through spellCaster, then steps time. Bonus seconds run at twice the speed of
 * game time, and the numbers expected below rest on that.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.spells;

namespace Pelmora.Tests.spells;

public class BonusRowTests
{
    private static readonly Vector2 Button = new(900, 100);

    /// <summary>
    /// Passing true brings in parts on inactive objects too, so a part that is switched off is
    /// still found and checked.
    /// </summary>
    private static List<Image> parts(GameObject look, string name) =>
        look.GetComponentsInChildren<Image>(true).Where(i => i.gameObject.name == name).ToList();

    [Fact]
    public void protection_hides_the_character_in_its_bubble_and_runs_out_in_half_its_seconds()
    {
        using var f = new SpellFixture();
        var (row, record, look, _) = f.BonusRow();
        f.RunFrames(1);
        var ended = 0;
        record.onDelBonus += _ => ended++;
        spellCaster.castProtection(record, row.spellInfos!, row, Button);
        Assert.Equal(1, f.plays(row.protectSound!));
        // The body and hand are hidden but the eyes stay drawn, so the character can still be seen
        // inside its bubble.
        Assert.All(parts(look, "f_body").Concat(parts(look, "f_l_hand")), i => Assert.False(i.enabled));
        Assert.All(parts(look, "f_eyes"), i => Assert.True(i.enabled));
        Assert.True(look.GetComponent<invisibleController>()!.IsInvisible);
        Assert.True(look.transform.Find("bubble")!.gameObject.activeSelf);

        f.RunFrames(2);
        var ico = Assert.Single(f.Icons(row));
        Assert.Equal(1f, ico.scale!.fillAmount);
        // Half of the 5 s has gone by, so the icon must be about half full. The comparison is to
        // one decimal, which leaves room for the step the timer is in.
        f.RunSeconds(2.5);
        Assert.Equal(0.5f, ico.scale.fillAmount, 1);

        f.RunSeconds(2.3); // 50 steps of 0.1 s take 5 s
        // About 4.8 s have run since the cast, just short of the 5 s. The next 0.4 s carry it past
        // the end, where the bonus must end exactly once.
        Assert.Equal(0, ended);
        Assert.True(look.GetComponent<invisibleController>()!.IsInvisible);
        f.RunSeconds(0.4);
        Assert.Equal(1, ended);
        Assert.False(record.isActiveBonus(person.spell.protection));
        Assert.All(parts(look, "f_body"), i => Assert.True(i.enabled));
        Assert.False(look.transform.Find("bubble")!.gameObject.activeSelf);
        // The icon may outlast its bonus for a moment, so it is looked for only after a further
        // 0.3 s.
        f.RunSeconds(0.3);
        Assert.Empty(f.Icons(row));
    }

    [Fact]
    public void casting_protection_again_lengthens_it_and_the_one_icon_shows_full()
    {
        using var f = new SpellFixture();
        var (row, record, _, _) = f.BonusRow();
        f.RunFrames(1);
        spellCaster.castProtection(record, row.spellInfos!, row, Button);
        f.RunSeconds(2);
        spellCaster.castProtection(record, row.spellInfos!, row, Button);
        f.RunFrames(2);
        var ico = Assert.Single(f.Icons(row));
        Assert.Equal(1f, ico.scale!.fillAmount);
        // A cast gives 10 bonus seconds. The 2 s of play used up 4 of them, so 6 were left and the
        // second cast makes 16. The icon takes this new total as its maximum, which is why it
        // shows full again.
        Assert.Equal(16f, ico.maxTime, 0);
        Assert.Equal(2, f.plays(row.protectSound!));
        Assert.Single(record.getActiveBonus());
    }

    [Fact]
    public void a_second_trap_lengthens_the_freeze_with_one_ice_and_the_end_lets_the_character_go()
    {
        using var f = new SpellFixture();
        var (row, record, _, body) = f.BonusRow();
        f.RunFrames(1);
        // The bonus goes into the record first, and then the row is told where the trap stood.
        record.addActiveBonus(person.spell.frozzen, 5);
        row.showFreezeTrap(new Vector2(400, 400));
        Assert.Equal([true], body.calls);
        Assert.Equal(1, f.plays(row.freezedSound!));
        // Summing over the sad sounds proves that exactly one of them was played, whichever it
        // was.
        Assert.Equal(1, row.sadSound.Sum(f.plays));
        var ice = body.GetComponent<freezIce>()!.ice!;
        Assert.Equal(body.transform.parent, ice.transform.parent);
        Assert.Equal(body.transform.position, ice.transform.position);

        f.RunSeconds(1);
        record.addActiveBonus(person.spell.frozzen, 5);
        row.showFreezeTrap(new Vector2(400, 400));
        // The second trap must reuse the ice already there. The first left 3 of its 5 bonus
        // seconds after 1 s of play, and 5 more make the 8 mentioned below.
        Assert.Single(f.Named("ice"));
        f.RunSeconds(3.3); // 8 s were left: 4 s to go
        Assert.True(record.isActiveBonus(person.spell.frozzen));
        f.RunSeconds(0.9);
        Assert.False(record.isActiveBonus(person.spell.frozzen));
        // One freeze call for each trap, but a single release when the lengthened bonus ends.
        Assert.Equal([true, true, false], body.calls);
        Assert.Null(body.GetComponent<freezIce>());
        // The freezIce component is gone at once, while the ice object is given a frame to
        // disappear.
        f.RunFrames(1);
        Assert.Empty(f.Named("ice"));
    }

    [Fact]
    public void a_restored_level_gets_an_icon_for_each_bonus_still_running()
    {
        using var f = new SpellFixture();
        var (row, record, _, _) = f.BonusRow();
        // The bonuses are put straight into the list, past addActiveBonus, so an icon can only
        // come from loadBonuses. The one with 0 seconds left gets none, and the other starts full
        // because its 4 seconds count as the maximum.
        record._activeBonus.Add(new activeBonus(person.spell.protection, 4));
        record._activeBonus.Add(new activeBonus(person.spell.frozzen, 0));
        row.loadBonuses();
        var ico = Assert.Single(f.Icons(row));
        Assert.Equal(person.spell.protection, ico.getSpell());
        Assert.Equal(1f, ico.scale!.fillAmount);
    }

    [Fact]
    public void a_character_without_its_hiding_parts_is_reported_and_nothing_breaks()
    {
        using var f = new SpellFixture();
        var (row, record, _, _) = f.BonusRow();
        // The view is swapped before the first frame for an object without an invisibleController.
        // The cast must log the error, and the bonus must still run out after its 5 s.
        row.characterView = f.World.CreateObject("plain", f.Layer);
        f.RunFrames(1);
        spellCaster.castProtection(record, row.spellInfos!, row, Button);
        Assert.True(f.logged("Error: invisibleController not found in Person"));
        f.RunSeconds(5.5);
        Assert.False(record.isActiveBonus(person.spell.protection));
    }

    [Fact]
    public void the_row_stops_listening_when_it_goes()
    {
        using var f = new SpellFixture();
        var (row, record, _, body) = f.BonusRow();
        f.RunFrames(1);
        row.gameObject.Destroy();
        f.RunFrames(1);
        // While the row is alive a freeze bonus reaches the body through it. With the row
        // destroyed, the same call must leave the body alone.
        record.addActiveBonus(person.spell.frozzen, 5);
        Assert.Empty(body.calls);
    }
}
