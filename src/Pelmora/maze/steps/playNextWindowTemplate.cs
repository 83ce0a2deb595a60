using Pelmora.data;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.steps;
using Pelmora.content.art.windows;
using Pelmora.Engine.Animation;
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
        var root = WindowFrame.Root(world, playNextWindow.TEMPLATE, parent);
        WindowFrame.Blocker(world, root.transform);
        var panel = WindowFrame.Panel(world, root.transform, PanelSize);

        var window = root.AddComponent<playNextWindow>();
        window._size = WindowFrame.Place(PanelSize);
        Ui.Image(world, "footprints", panel, StepsArt.Footprints, new Vector2(0, 245), new Vector2(170, 170));
        window.mainText = Ui.Text(world, panel, "", TEXT_FONT, new Vector2(0, 40), new Vector2(PanelSize.X - 160, 230));
        window.mainText.wrap = true;

        Ui.Button(world, "continue", panel, ButtonColor.Green, new Vector2(-240, -230), new Vector2(400, 180), UiArt.IconPlay,
            onClick: window.playContinue);
        Ui.Button(world, "refresh", panel, ButtonColor.Orange, new Vector2(240, -230), new Vector2(400, 180), WindowArt.IconReplay,
            onClick: window.playRefresh);
        Ui.Button(world, "close", panel, ButtonColor.Red, new Vector2(PanelSize.X / 2 - 40, PanelSize.Y / 2 - 40), new Vector2(120, 120),
            UiArt.IconClose, onClick: window.close);

        WindowFrame.PopIn(root, playNextWindow.TEMPLATE);
        root.SetActive(true);
        return root;
    }
}
