/*
 * Builds the prize window in code: a framed panel holding turning rays, an icon, a count text and
 * an OK button. The icon and count start empty; their references go to the giftWindow component on
 * the frame's root, along with the coin sprite and two sounds, so that component can fill them in
 * later. MetaTemplates registers Build under giftWindow.TEMPLATE, the same name the frame and the
 * animation controller use.
 */
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.content.art.windows;
using Pelmora.content.sound;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>"meta/window/prize": the prize big on golden rays, its "+ count", and one big OK.</summary>
public static class PrizeWindowTemplate
{
    public static readonly Vector2 PanelSize = new(900, 760);

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, giftWindow.TEMPLATE, parent, PanelSize);
        var panel = frame.panel;
        var window = frame.root.AddComponent<giftWindow>();
        window._size = frame.place;
        Ui.Image(world, "rays", panel, WindowArt.Rays, new Vector2(0, 90), new Vector2(560, 560));
        window.ico = Ui.Image(world, "ico", panel, null, new Vector2(0, 100), new Vector2(280, 280));
        window.ico.preserveAspect = true;
        window.count = Ui.Text(world, panel, "", 110, new Vector2(0, -140), new Vector2(700, 140), Color.FromHex("#FFD84D"), outline: Painter.Ink);
        window.coinSprite = HudArt.Coin;
        window.coinSound = world.Content.GetClip(SoundNames.Coin);
        window.bonusSound = world.Content.GetClip(SoundNames.Bonus);
        Ui.Button(world, "ok", panel, ButtonColor.Green, new Vector2(0, -290), new Vector2(360, 160), UiArt.IconOk, onClick: window.click);

        // The panel pops in as every window's does, and the rays go on turning behind the prize.
        var c = new AnimatorController(giftWindow.TEMPLATE);
        // The paths must match object names: "panel/rays" finds the image created above as "rays".
        // A turn of 360 degrees in 6 seconds is 60 per second, and it ends at the angle it began
        // with, so the loop shows no jump.
        c.AddState("open", 6f, loop: true)
            .Scale("panel", (0, Vector2.One * 0.6f), (0.25f, Vector2.One * 1.05f), (0.35f, Vector2.One), (6f, Vector2.One))
            .Rotation("panel/rays", (0, 0), (6f, 360));
        return frame.Show(c);
    }
}
