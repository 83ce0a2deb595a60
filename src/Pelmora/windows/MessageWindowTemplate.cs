/*
 * Builds the message window from the Ui helpers: an inactive root, a blocker, then a panel holding
 * the text and two buttons. The controller on the root joins them, taking the empty text as its
 * message and giving the buttons their click handlers. The root is switched on only once all this
 * is wired.
 */
using Pelmora.content;
using System.Numerics;
using Pelmora.content.art;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.windows;

/// <summary>"window_default": a dimmed screen, a panel with the message, a big OK button and a close cross.</summary>
public static class MessageWindowTemplate
{
    public static readonly Vector2 PanelSize = new(980, 600);

    public static GameObject Build(World world, Transform? parent)
    {
        var root = Ui.Rect(world, messageController.TEMPLATE, parent, Ui.Screen / 2, Ui.Screen);
        root.transform.position = Ui.Screen / 2; // centred on screen whatever it lies over
        root.SetActive(false); // wired first, registered when shown
        Ui.Blocker(world, root.transform);
        var panel = Ui.Image(world, "panel", root.transform, UiArt.Panel, Vector2.Zero, PanelSize, raycast: true);
        var text = Ui.Text(world, panel.transform, "", 52, new Vector2(0, 60), new Vector2(PanelSize.X - 140, 330));

        // Added before the buttons, because their handlers are methods of this instance.
        var window = root.AddComponent<messageController>();
        window.message = text;
        // The panel's place on the 1920x1080 screen: x 960 - 490 = 470, y 540 - 300 = 240.
        window._size = new Rect(960 - PanelSize.X / 2, 540 - PanelSize.Y / 2, PanelSize.X, PanelSize.Y);
        Ui.Button(world, "ok", panel.transform, ButtonColor.Green, new Vector2(0, -PanelSize.Y / 2 + 110), new Vector2(320, 140),
            UiArt.IconOk, onClick: window.clickOk);
        Ui.Button(world, "close", panel.transform, ButtonColor.Red, new Vector2(PanelSize.X / 2 - 30, PanelSize.Y / 2 - 30),
            new Vector2(120, 120), UiArt.IconClose, onClick: window.clickClose);
        root.SetActive(true);
        return root;
    }
}
