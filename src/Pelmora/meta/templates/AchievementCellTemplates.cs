/*
 * Builds the two kinds of achievement cell in code. Each builder makes an inactive root, attaches
 * the cell component, creates the pictures and texts while storing them in its fields, makes the
 * whole card pressable through Clickable, and only then switches the root on. Icons and counts are
 * left empty here for the cell components to fill. The order of creation matters, since later
 * children are drawn over earlier ones.
 */
using System.Numerics;
using Pelmora.content.art.meta;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>The two achievement cells: a card of 220 x 250 with the icon high and the count low.</summary>
public static class AchievementCellTemplates
{
    public static readonly Vector2 Size = new(220, 250);

    public const float COUNT_FONT = 44;

    public static GameObject BuildOpen(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "openCell", parent, Vector2.Zero, Size);
        // Inactive until the fields and the click are wired, so the cell does not come alive half
        // built.
        root.SetActive(false);
        var cell = root.AddComponent<CellAchivesNotOpen>();
        // Made before the card and larger than it (330 against 220 wide), so 55 units of glow show
        // on either side.
        cell.glow = Ui.Image(world, "glow", root.transform, MetaArt.Glow, new Vector2(0, 10), new Vector2(330, 330)).gameObject;
        cell.bg = Ui.Image(world, "bg", root.transform, MetaArt.CellBackgrounds[0], Vector2.Zero, Size, raycast: true);
        cell.ico = Ui.Image(world, "ico", root.transform, null, new Vector2(0, 44), new Vector2(130, 130));
        cell.ico.preserveAspect = true;
        cell.count = Ui.Text(world, root.transform, "", COUNT_FONT, new Vector2(0, -48), new Vector2(200, 56), outline: Color.white);
        var bar = Ui.Image(world, "progress", root.transform, MetaArt.BarBack, new Vector2(0, -92), new Vector2(176, 28));
        cell.progressBar = bar.gameObject;
        // The fill is a child of the bar and has its exact size, so hiding progressBar hides both,
        // and a full fill covers the back completely.
        cell.progress = Ui.Image(world, "fill", bar.transform, MetaArt.BarFill, Vector2.Zero, new Vector2(176, 28));
        cell.progress.fillMethod = FillMethod.Horizontal;
        cell.waitGift = MetaTemplates.GIFT;
        cell.lockedClick = world.Content.GetClip(MetaSoundNames.Locked);
        Clickable(world, root, cell.click);
        root.SetActive(true);
        return root;
    }

    public static GameObject BuildTaken(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "takenCell", parent, Vector2.Zero, Size);
        root.SetActive(false);
        var cell = root.AddComponent<CellAchivesTaken>();
        cell.sideTapes = Ui.Image(world, "sideTapes", root.transform, MetaArt.SideTapes, new Vector2(0, -20), new Vector2(260, 140)).gameObject;
        Ui.Image(world, "bg", root.transform, MetaArt.CellTaken, Vector2.Zero, Size, raycast: true);
        cell.tape = Ui.Image(world, "tape", root.transform, MetaArt.Tape, new Vector2(-58, 73), new Vector2(100, 100)).gameObject;
        cell.bottom2Tap = Ui.Image(world, "bottom2Tap", root.transform, MetaArt.Bottom2Tape, new Vector2(0, -62), new Vector2(140, 62)).gameObject;
        Ui.Image(world, "medal", root.transform, MetaArt.Medal, new Vector2(0, 28), new Vector2(160, 160));
        // Shares the medal's centre; 112 inside 160 leaves a rim of 24 around the icon.
        cell.ico = Ui.Image(world, "ico", root.transform, null, new Vector2(0, 28), new Vector2(112, 112));
        cell.ico.preserveAspect = true;
        cell.corona = Ui.Image(world, "corona", root.transform, MetaArt.YellowCorona, new Vector2(0, 118), new Vector2(100, 66));
        // The corona's picture starts yellow; both sprites are stored so the cell can swap them
        // without loading content.
        cell.blueCorona = world.Content.GetSprite(MetaArt.BlueCorona);
        cell.yellowCorona = world.Content.GetSprite(MetaArt.YellowCorona);
        cell.bottomSmallTape = Ui.Image(world, "bottomSmallTape", root.transform, MetaArt.BottomSmallTape, new Vector2(0, -118), new Vector2(170, 46)).gameObject;
        cell.bottomBigTape = Ui.Image(world, "bottomBigTape", root.transform, MetaArt.BottomBigTape, new Vector2(0, -84), new Vector2(236, 68)).gameObject;
        // Made after the tapes so the number lies on top of them; its box, from -106 to -50, stays
        // within the big tape's -118 to -50.
        cell.count = Ui.Text(world, root.transform, "", COUNT_FONT, new Vector2(0, -78), new Vector2(170, 56));
        Clickable(world, root, cell.click);
        root.SetActive(true);
        return root;
    }

    private static void Clickable(World world, GameObject root, Action click)
    {
        var button = root.AddComponent<Button>();
        // The card is found by its name, so each builder must create a child called "bg" before
        // calling this; without one, the lookup throws.
        button.targetGraphic = root.transform.Find("bg")!.gameObject.GetComponent<Graphic>();
        button.onClick += click;
        root.AddComponent<audio.PlaySoundOnClickButton>()._sound = world.Content.GetClip(SoundNames.Click);
    }
}
