/*
 * Builds the spell bar of the play screen, one button per entry of BarOrder. BuildSkillBar makes
 * the root and places the buttons; SkillButton makes one and wires it to a cellSkillUi, which
 * receives the clicks and holds the count text and the empty hint. The position in BarOrder sets
 * both a button's place and the number drawn on it.
 */
using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.windows;
using System.Numerics;
using Pelmora.content.sound;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.spells;

namespace Pelmora.spells.templates;

public static partial class HudTemplates
{
    /// <summary>A button's size, and the step between buttons down the bar.</summary>
    public const float SKILL_SIZE = 140f, SKILL_STEP = 160f;

    /// <summary>The bar's spells, top to bottom; the keys 1 to 5 follow this order.</summary>
    public static readonly person.spell[] BarOrder =
        [person.spell.wall, person.spell.protection, person.spell.frozzen, person.spell.fireball, person.spell.bomb];

    /// <summary>Five big round buttons in a column, each with its spell's icon, its key and a stock badge.</summary>
    public static GameObject BuildSkillBar(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "skillBar", parent, Vector2.Zero, new Vector2(SKILL_SIZE + 20, SKILL_STEP * BarOrder.Length));
        // Centres the column on the root: with five spells the first sits at 160 * 4 / 2 = 320,
        // then 160, 0, -160 and -320.
        for (var i = 0; i < BarOrder.Length; i++)
            SkillButton(world, root.transform, BarOrder[i], i, new Vector2(0, SKILL_STEP * (BarOrder.Length - 1) / 2f - i * SKILL_STEP));
        return root;
    }

    public static cellSkillUi SkillButton(World world, Transform parent, person.spell spell, int index, Vector2 at)
    {
        var button = Ui.Button(world, "skill_" + spell, parent, SkillColor(spell), at, new Vector2(SKILL_SIZE, SKILL_SIZE), IconOf(world, spell));
        var cell = button.gameObject.AddComponent<cellSkillUi>();
        cell.spell = spell;
        cell.clickBuySound = world.Content.GetClip(SoundNames.Buy);
        // 140 / 2 - 18 = 52 units from the centre: the badge and the hint share the top-right
        // corner, the key number takes the bottom-left one.
        var corner = SKILL_SIZE / 2 - 18;
        var badge = Ui.Image(world, "badge", button.transform, HudArt.Badge, new Vector2(corner, corner), new Vector2(64, 64));
        cell.count = Ui.Text(world, badge.transform, "0", 38, new Vector2(0, 2), new Vector2(64, 64), Color.white, outline: Painter.Ink);
        var hint = Ui.Image(world, "empty", button.transform, HudArt.Plus, new Vector2(corner, corner), new Vector2(54, 54));
        cell.emptyHint = hint.gameObject;
        // index counts from 0, so the first button shows 1.
        Ui.Text(world, button.transform, (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 34,
            new Vector2(-corner, -corner), new Vector2(48, 48), Color.white, outline: Painter.Ink);
        button.onClick += cell.onClick;
        return cell;
    }
}
