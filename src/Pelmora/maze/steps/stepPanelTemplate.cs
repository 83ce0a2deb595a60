using Pelmora.windows;
using Pelmora.data;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art.steps;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.steps;

/// <summary>"steps/panel": the counter at the top centre, footprints on the left and the run's steps in big digits.</summary>
public static class stepPanelTemplate
{
    public const string TEMPLATE = "steps/panel";

    public const float DIGITS_FONT = 76;

    /// <summary>Centre of the counter on the screen; the menu button is top left and the coins top right.</summary>
    public static readonly Vector2 At = new(960, 1000);

    public static GameObject Build(World world, Transform? parent)
    {
        var size = new Vector2(StepsArt.PaneW, StepsArt.PaneH);
        var root = Ui.Image(world, "stepPanel", parent, StepsArt.Pane, At, size).gameObject;
        root.SetActive(false); // wired first, counting once shown
        Ui.Image(world, "footprints", root.transform, StepsArt.Footprints, new Vector2(-size.X / 2 + 56, 4), new Vector2(116, 116));
        var text = Ui.Text(world, root.transform, "0", DIGITS_FONT, new Vector2(48, 4), new Vector2(size.X - 150, size.Y - 12),
            outline: Color.white);
        root.AddComponent<stepPanel>().stepsText = text;
        root.SetActive(true);
        return root;
    }
}
