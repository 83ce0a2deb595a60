/*
 * Builds the continue-or-new window that playNextWindow.OpenOrPlay instantiates. Build adds the
 * playNextWindow component to the frame's root, gives it the question text and binds both choices
 * and the close button to its methods. The text starts empty; OpenOrPlay fills it through ini with
 * the run's step count.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.steps;
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.maze.steps;

/// <summary>"playNextWindow": footprints over the question, a big play button to go on and a start-over button.</summary>
public static class playNextWindowTemplate
{
    public const float TEXT_FONT = 64;

    public static readonly Vector2 PanelSize = new(1150, 760);

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, playNextWindow.TEMPLATE, parent, PanelSize);
        var panel = frame.panel;

        var window = frame.root.AddComponent<playNextWindow>();
        window._size = frame.place;
        Ui.Image(world, "footprints", panel, StepsArt.Footprints, new Vector2(0, 245), new Vector2(170, 170));
        window.mainText = Ui.Text(world, panel, "", TEXT_FONT, new Vector2(0, 40), new Vector2(PanelSize.X - 160, 230));
        // The question may take several lines within its 1150 - 160 = 990 width.
        window.mainText.wrap = true;

        Ui.Button(world, "continue", panel, ButtonColor.Green, new Vector2(-240, -230), new Vector2(400, 180), UiArt.IconPlay,
            onClick: window.playContinue);
        Ui.Button(world, "refresh", panel, ButtonColor.Orange, new Vector2(240, -230), new Vector2(400, 180), WindowArt.IconReplay,
            onClick: window.playRefresh);
        // Closing makes neither choice: it destroys the window and leaves needLoadMap and the
        // saved map index untouched.
        frame.Close(window.close, inset: 40);
        return frame.Show();
    }
}
