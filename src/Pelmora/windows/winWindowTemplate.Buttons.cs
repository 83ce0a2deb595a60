/*
 * Builds the win window's row of three big buttons and, when the content has its template, a
 * camera button in the panel's corner. The window component must exist first, because the click
 * handlers are bound to its methods and the finished objects are stored in its fields. All of them
 * start inactive, so the row stays hidden until the buttons are activated later.
 */
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

public static partial class winWindowTemplate
{
    private static void Buttons(World world, Transform panel, winWindow window)
    {
        var group = Ui.Rect(world, "buttons", panel, new Vector2(0, -320), new Vector2(1300, 190));
        window.btnGroup = group;
        window.buttonDefault = Ui.Button(world, "home", group.transform, ButtonColor.Blue, new Vector2(-430, 0), new Vector2(240, 160),
            UiArt.IconHome, onClick: window.BtnDefault).gameObject;
        window.buttonPlay = Ui.Button(world, "play", group.transform, ButtonColor.Green, Vector2.Zero, new Vector2(400, 180),
            WindowArt.IconReplay, onClick: window.BtnPlay).gameObject;
        window.buttonNewAchive = Ui.Button(world, "prize", group.transform, ButtonColor.Orange, new Vector2(430, 0), new Vector2(240, 160),
            WindowArt.IconGift, onClick: window.BtnGetPrize).gameObject;
        foreach (var b in new[] { window.buttonDefault, window.buttonPlay, window.buttonNewAchive }) b.SetActive(false);
        if (!world.Content.HasTemplate(SCREENSHOT_BUTTON)) return;
        // Up in the corner, clear of the row, and shown with the other buttons.
        var camera = world.Content.Instantiate(SCREENSHOT_BUTTON, group.transform);
        if (camera == null) return;
        // The group's centre lies 320 below the panel's, so 320 is added back: Y is 320 + 460 -
        // 110 = 670 in the group, which is 350 in the panel.
        camera.transform.localPosition = new Vector2(PanelSize.X / 2 - 110, 320 + PanelSize.Y / 2 - 110);
        window._saveScreen = camera;
        camera.SetActive(false);
    }
}
