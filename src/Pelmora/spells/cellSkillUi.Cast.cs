using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.platform;

namespace Pelmora.spells;

public sealed partial class cellSkillUi
{
    /// <summary>
    /// Casts the spell and answers its object (none for protection and the bomb). With an empty stock it opens the
    /// shop instead and spends nothing. With no character to cast from nothing happens; a cast that makes nothing
    /// (a missing template) gives the spell back.
    /// </summary>
    public GameObject? UseSkill()
    {
        var person = record();
        if (person == null) return null;
        if (person.getCountSpell(spell) <= 0)
        {
            openShop();
            listeners?.used?.Invoke(false);
            return null;
        }
        if (needsCharacter(spell) && (body() == null || layer() == null))
        {
            World.Log.Error("Error: no character to cast " + spell + " from");
            return null;
        }
        person.addCountSpell(spell, -1);
        var (made, cast) = this.cast(person);
        if (!cast)
        {
            person.addCountSpell(spell, 1);
            return null;
        }
        Platform.Analytics.Report("UseSpell:type:" + spell);
        if (made != null) onSpellCreate?.Invoke(made, spell);
        listeners?.used?.Invoke(true);
        return made;
    }

    private static bool needsCharacter(person.spell s) => s != person.spell.protection;

    // The one place the bar hands a spell to the casting: what was made, and whether anything was cast.
    private (GameObject? made, bool cast) cast(person person)
    {
        switch (spell)
        {
            case person.spell.wall:
                var w = doWall();
                return (w, w != null);
            case person.spell.protection:
                doProtection(person);
                return (null, true);
            case person.spell.frozzen:
                var ice = doIceBlast();
                return (ice, ice != null);
            case person.spell.fireball:
                var fire = doFireBall();
                return (fire, fire != null);
            case person.spell.bomb:
                return (null, doBomb() != null);
            default:
                return (null, false);
        }
    }
}
