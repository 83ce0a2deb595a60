/*
 * Builds the display of running bonuses: single badges and the row that holds them. BuildBonusRow
 * gives bonusController the BONUS_ICO template name, and the controller later instantiates that
 * name, which Register ties to BuildBonusIco, and parents the icons to the row. Both builders only
 * wire components together; the sizes they share keep a badge as tall as the row.
 */
using System.Numerics;
using Pelmora.content.art.spells;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

public static partial class SpellTemplates
{
    public const float BONUS_ICO_SIZE = 120f, BONUS_SPACING = 16f;

    /// <summary>One running bonus: a badge, the spell's icon on it, and the ring that sweeps away with the time.</summary>
    public static GameObject BuildBonusIco(World world, Transform? parent)
    {
        var root = new GameObject(world, "bonusIco", parent, rect: true);
        root.rectTransform!.sizeDelta = V(BONUS_ICO_SIZE);
        var bg = Sized(Picture(world, "bg", root.transform, SpellArt.BadgeBack), BONUS_ICO_SIZE);
        var ico = Picture(world, "ico", root.transform, "");
        ico.preserveAspect = true;
        ico.enabled = false;
        var scale = Sized(Picture(world, "scale", root.transform, SpellArt.BadgeRing), BONUS_ICO_SIZE);
        scale.fillMethod = FillMethod.Radial360;
        var b = root.AddComponent<bonusIco>();
        b.bg = bg;
        b.ico = ico;
        b.scale = scale;
        return root;
    }

    /// <summary>The row of running bonuses, left to right from its left edge, with what the bonuses sound like.</summary>
    public static GameObject BuildBonusRow(World world, Transform? parent)
    {
        var root = new GameObject(world, "bonusRow", parent, rect: true);
        var rt = root.rectTransform!;
        // Room for four badges: 4 * (120 + 16) = 544 wide and 120 high.
        rt.sizeDelta = new Vector2(4 * (BONUS_ICO_SIZE + BONUS_SPACING), BONUS_ICO_SIZE);
        // With the pivot on the left edge, the row's position marks where its first icon begins.
        rt.pivot = new Vector2(0, 0.5f);
        root.AddComponent<HorizontalLayout>().spacing = BONUS_SPACING;
        var c = root.AddComponent<bonusController>();
        c.bonusPrefab = BONUS_ICO;
        c.parentBonus = rt;
        c.freezedSound = world.Content.GetClip(SoundNames.Freeze);
        c.protectSound = world.Content.GetClip(SoundNames.Protection);
        // OfType drops clips that were not found, so the array may be empty; onAddBonus checks its
        // length before picking.
        c.sadSound = SoundNames.Sad.Select(world.Content.GetClip).OfType<Engine.Audio.AudioClip>().ToArray();
        return root;
    }

    /// <summary>
    /// Replaces the native size that Picture has set, so it must run after it.
    /// </summary>
    private static Image Sized(Image image, float size)
    {
        image.rectTransform!.sizeDelta = V(size);
        return image;
    }
}
