/*
 * Builds the rating prompt's object tree in code and wires it to rateAlarmWindow, which holds the
 * behaviour. Build frames the panel, adds the window component, then hangs the header, stars,
 * buttons and switch on it, handing over its methods as click actions. NeverSwitch and Twinkle
 * make the switch and the star animation. The window's controller is not set here: ShowRateAlarm
 * sets it on the instance it gets.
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

namespace Pelmora.windows;

/// <summary>"window/rate": the question, five big stars, "later", a never-ask-again switch and the cross.</summary>
public static class rateAlarmTemplate
{
    public static readonly Vector2 PanelSize = new(1200, 760);

    /// <summary>Over the achievement window it follows, under the grown-ups' lock.</summary>
    public const int SORTING_ORDER = 70;

    /// <summary>
    /// STAR_GAP runs from centre to centre, so neighbours stand 30 apart and the row spans 4 * 200
    /// + 170 = 970 of the panel's 1200.
    /// </summary>
    public const float STAR = 170, STAR_GAP = 200;

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, rateAlarmWindow.TEMPLATE, parent, PanelSize, SORTING_ORDER);
        var panel = frame.panel;
        var window = frame.root.AddComponent<rateAlarmWindow>();
        window._size = frame.place;
        // The window counts a null thisWindow as already gone, so without this neither a star nor
        // "later" would close the prompt.
        window.thisWindow = frame.root;
        Ui.Text(world, panel, Platform.Term("rate/header"), 64, new Vector2(0, 265), new Vector2(PanelSize.X - 260, 180));
        var clip = world.Content.GetClip(MetaSoundNames.Star);
        for (var i = 0; i < 5; i++)
        {
            // Centred on the third star: i = 0 to 4 gives x = -400, -200, 0, 200, 400.
            var at = new Vector2((i - 2) * STAR_GAP, 70);
            var star = Ui.Image(world, $"star{i + 1}", panel, MetaArt.StarOff, at, new Vector2(STAR, STAR), raycast: true).gameObject;
            var rate = star.AddComponent<RateStar>();
            // Zero-based, like the window's _starsCount: the rating is one more.
            rate._id = i;
            rate._rateController = window;
            rate.lightSound = clip;
            rate._image = Ui.Image(world, "lit", star.transform, MetaArt.StarOn, Vector2.Zero, new Vector2(STAR, STAR));
            // The lit picture lies over the dim one and starts off, so the prompt opens with no
            // star lit.
            rate._image.enabled = false;
            Twinkle(star, i);
            // Must go left to right: light() lights the first entries and the number keys pick by
            // index.
            window._starButtons.Add(rate);
        }
        Ui.Button(world, "later", panel, ButtonColor.Blue, new Vector2(-260, -210), new Vector2(400, 150), UiArt.IconBack,
            Platform.Term("rate/later"), window.clickLater);
        // Read in close(): when on, the cross also ends the asking for good.
        window.notShowAgain = NeverSwitch(world, panel, new Vector2(260, -210));
        frame.Close(window.close);
        return frame.Show();
    }

    private static Toggle NeverSwitch(World world, Transform panel, Vector2 at)
    {
        var body = Ui.Image(world, "never", panel, UiArt.Button(ButtonColor.White), at, new Vector2(440, 150), raycast: true);
        Ui.Text(world, body.transform, Platform.Term("rate/notShow"), 40, new Vector2(-40, 6), new Vector2(300, 120));
        var box = Ui.Image(world, "box", body.transform, UiArt.RoundButton(ButtonColor.White), new Vector2(150, 4), new Vector2(90, 90));
        var tick = Ui.Image(world, "tick", box.transform, UiArt.IconOk, new Vector2(0, 2), new Vector2(64, 64), Color.FromHex("#3FB52E"));
        var toggle = body.gameObject.AddComponent<Toggle>();
        toggle.graphic = tick;
        body.gameObject.AddComponent<audio.PlaySoundOnClickToggle>()._sound = world.Content.GetClip(SoundNames.Click);
        return toggle;
    }

    /// <summary>Each star breathes a little, one after another, so they look touchable.</summary>
    private static void Twinkle(GameObject star, int i)
    {
        var c = new AnimatorController("rateStar");
        var t = 0.15f * i;
        // The last star (i = 4, t = 0.6) peaks at 0.8 s and is back at 1.05 s; all then rest until
        // the shared 2.4 s loop restarts, which keeps the wave in step.
        c.AddState("idle", 2.4f, loop: true).Scale("", (0, Vector2.One), (t, Vector2.One), (t + 0.2f, new Vector2(1.1f, 1.1f)),
            (t + 0.45f, Vector2.One), (2.4f, Vector2.One));
        var animator = star.AddComponent<Animator>();
        // Keeps the stars moving over a paused level, where timeScale is 0.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = c;
    }
}
