/*
 * Builds the daily bonus window and its day cells. BuildWindow lays out empty places for the
 * regular days, stored in posBonuses, and puts the finished final cell straight into the window;
 * BuildDay makes a regular cell to be placed separately. Both kinds of cell come from Day, which
 * derives its layout from the card's size. The cells start without number, prize or owner, and
 * oneBonusDay's methods later switch the parts made here on and off.
 */
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.meta;
using Pelmora.content.sound;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>"meta/window/daily" and its day cells: six days in a row and the big final prize at the end.</summary>
public static class DailyTemplates
{
    public static readonly Vector2 PanelSize = new(1760, 720);
    public static readonly Vector2 DaySize = new(220, 300);
    public static readonly Vector2 FinalSize = new(300, 420);

    /// <summary>
    /// The row has room for just these: the sixth place is centred at 390 and ends at 500, where
    /// the final prize begins. A seventh, centred at 622, would lie over it.
    /// </summary>
    public const int REGULAR_DAYS = 6;

    public const int SORTING_ORDER = 60;

    public static GameObject BuildWindow(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, DilyController.TEMPLATE, parent, PanelSize, SORTING_ORDER);
        var panel = frame.panel;
        var window = frame.root.AddComponent<DilyController>();
        window._size = frame.place;
        window._addCoinSound = world.Content.GetClip(MetaSoundNames.CoinLoop);
        window._addSpellSoudn = world.Content.GetClip(SoundNames.Bonus);
        Ui.Image(world, "gift", panel, MetaArt.Gift, new Vector2(-450, 250), new Vector2(130, 130));
        var header = Ui.Text(world, panel, "", 80, new Vector2(100, 250), new Vector2(880, 130), Color.FromHex("#FF6F8E"), outline: Color.white);
        TextFit.oneLine(header, Platform.Term("daily/header"), 80);
        for (var i = 0; i < REGULAR_DAYS; i++)
            window.posBonuses.Add(Ui.Rect(world, $"place{i}", panel, new Vector2(-770 + 232 * i, -60), DaySize).transform);
        var final = Ui.Rect(world, "final", panel, new Vector2(650, -60), FinalSize).transform;
        window.finishPrize = Day(world, final, FinalSize, MetaArt.DayCellFinal).GetComponent<oneBonusDay>();
        frame.Close(window.close);
        return frame.Show();
    }

    public static GameObject BuildDay(World world, Transform? parent) => Day(world, parent, DaySize, MetaArt.DayCell);

    private static GameObject Day(World world, Transform? parent, Vector2 size, string card)
    {
        var root = Ui.Rect(world, "day", parent, Vector2.Zero, size);
        root.SetActive(false);
        var day = root.AddComponent<oneBonusDay>();
        var bg = Ui.Image(world, "bg", root.transform, card, Vector2.Zero, size, raycast: true);
        // Measured from the card's upper edge so one formula serves both sizes: 104 for a day 300
        // high, 164 for the final one at 420. The label, 66 high, then ends 13 below the edge.
        var top = size.Y / 2 - 46;
        day.labelImg = Ui.Image(world, "label", root.transform, MetaArt.DayLabel, new Vector2(0, top), new Vector2(size.X - 20, 66));
        day.labelCurrent = world.Content.GetSprite(MetaArt.DayLabel);
        // Made before the number and shifted by (2, -3), so it shows from behind it; setNumber
        // writes the same text to both.
        day.dayNumberShadow = Ui.Text(world, root.transform, "", 44, new Vector2(2, top - 3), new Vector2(size.X - 30, 60));
        day.dayNumber = Ui.Text(world, root.transform, "", 44, new Vector2(0, top), new Vector2(size.X - 30, 60));
        var picture = size.X * 0.72f;
        // This square, 158.4 wide on a regular day and 216 on the final one, is also the limit for
        // prize pictures: setImgBonus remembers it at its first call and shrinks larger sprites to
        // fit.
        day.img = Ui.Image(world, "img", root.transform, null, new Vector2(0, 4), new Vector2(picture, picture));
        day.check = world.Content.GetSprite(MetaArt.DayCheck);
        day.img2 = Ui.Image(world, "img2", root.transform, null, new Vector2(size.X / 2 - 60, -size.Y / 2 + 150), new Vector2(90, 90));
        day.img2.preserveAspect = true;
        // A child of the second picture, so it moves and disappears with it.
        day.count2 = Ui.Text(world, day.img2.transform, "", 44, new Vector2(0, -44), new Vector2(110, 54), Color.white, outline: Painter.Ink);
        day.countBonus = Ui.Text(world, root.transform, "", 58, new Vector2(0, -size.Y / 2 + 50), new Vector2(size.X - 20, 70), Color.white,
            outline: Painter.Ink);
        // Same place and size as the prize picture, which setNext hides while the gift is up;
        // setCurrent and setCheck hide the gift.
        day._giftParts.Add(Ui.Image(world, "gift", root.transform, MetaArt.Gift, new Vector2(0, 4), new Vector2(picture, picture)).gameObject);
        var button = root.AddComponent<Button>();
        button.targetGraphic = bg;
        // getBonus ignores the press until the cell has an owner and its day is the owner's
        // current one.
        button.onClick += day.getBonus;
        root.AddComponent<audio.PlaySoundOnClickButton>()._sound = world.Content.GetClip(SoundNames.Click);
        Bounce(root);
        root.SetActive(true);
        return root;
    }

    /// <summary>Today's cell bobs to be pressed; the others stand still (the animation only moves an active label's day).</summary>
    private static void Bounce(GameObject root)
    {
        var c = new AnimatorController("dailyDay");
        // The track finds its target by the name "label", so renaming that child stops the motion.
        // The label swells by 6% and returns within 0.6 s, then rests until the loop restarts at
        // 1.2 s.
        c.AddState("wait", 1.2f, loop: true).Scale("label", (0, Vector2.One), (0.3f, new Vector2(1.06f, 1.06f)), (0.6f, Vector2.One), (1.2f, Vector2.One));
        var animator = root.AddComponent<Animator>();
        // Unscaled time keeps the label moving even when the game's time scale is zero.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = c;
    }
}
