using Pelmora.data;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>"saveAndExitWindow": the run's steps, a home button that saves and leaves, a play button that goes back.</summary>
public static class saveAndExitTemplate
{
    public static readonly Vector2 PanelSize = new(1100, 680);

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, saveAndExitController.TEMPLATE, parent, PanelSize);
        var panel = frame.panel;

        var window = frame.root.AddComponent<saveAndExitController>();
        window._size = frame.place;
        window.numberText = Ui.Text(world, panel, "", 64, new Vector2(0, 90), new Vector2(PanelSize.X - 160, 320));
        Ui.Button(world, "ok", panel, ButtonColor.Orange, new Vector2(-230, -200), new Vector2(360, 170), UiArt.IconHome,
            onClick: window.clickOk);
        // Its "close" is the big play button back into the level, not a cross in the corner.
        Ui.Button(world, "close", panel, ButtonColor.Green, new Vector2(230, -200), new Vector2(360, 170), UiArt.IconPlay,
            onClick: window.clickClose);

        return frame.Show();
    }
}
