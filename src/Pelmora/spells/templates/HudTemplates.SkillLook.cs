/*
 * Picks how a spell's button looks: its colour from a fixed table, its icon from the running
 * game's settings with a name-based fallback.
 */
using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.spells;

namespace Pelmora.spells.templates;

public static partial class HudTemplates
{
    private static ButtonColor SkillColor(person.spell spell) => spell switch
    {
        person.spell.wall => ButtonColor.Orange,
        person.spell.protection => ButtonColor.Violet,
        person.spell.frozzen => ButtonColor.Blue,
        person.spell.fireball => ButtonColor.Red,
        _ => ButtonColor.Green,
    };

    /// <summary>The catalogue's icon of the spell, or the shared one of its name.</summary>
    public static string IconOf(World world, person.spell spell)
    {
        // Without a game or spell info the list is empty, so the search finds nothing and the
        // fallback is used.
        var infos = spellWorld.game(world)?.getSettings().getSpellInfo() ?? [];
        var ico = Array.Find(infos, i => i.spell == spell)?.ico;
        return string.IsNullOrEmpty(ico) ? cellSkillUi.icoName(spell) : ico;
    }
}
