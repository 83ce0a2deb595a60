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
        var root = Ui.Rect(world, playNextWindow.TEMPLATE, parent, Ui.Screen / 2, Ui.Screen);
        root.transform.position = Ui.Screen / 2;
        root.SetActive(false); // wired first, registered when shown
        WindowFrame.Blocker(world, root.transform);
        var panel = WindowFrame.Panel(world, root.transform, PanelSize);

        var window = root.AddComponent<playNextWindow>();
        window._size = new Rect(960 - PanelSize.X / 2, 540 - PanelSize.Y / 2, PanelSize.X, PanelSize.Y);
        Ui.Image(world, "footprints", panel, StepsArt.Footprints, new Vector2(0, 245), new Vector2(170, 170));
        window.mainText = Ui.Text(world, panel, "", TEXT_FONT, new Vector2(0, 40), new Vector2(PanelSize.X - 160, 230));
        window.mainText.wrap = true;

        Ui.Button(world, "continue", panel, ButtonColor.Green, new Vector2(-240, -230), new Vector2(400, 180), UiArt.IconPlay,
            onClick: window.playContinue);
        Ui.Button(world, "refresh", panel, ButtonColor.Orange, new Vector2(240, -230), new Vector2(400, 180), WindowArt.IconReplay,
            onClick: window.playRefresh);
        Ui.Button(world, "close", panel, ButtonColor.Red, new Vector2(PanelSize.X / 2 - 40, PanelSize.Y / 2 - 40), new Vector2(120, 120),
            UiArt.IconClose, onClick: window.close);

        var animator = root.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = Controller();
        root.SetActive(true);
        return root;
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController(playNextWindow.TEMPLATE);
        c.AddState("open", 0.35f).Scale("panel", (0, Vector2.One * 0.6f), (0.25f, Vector2.One * 1.05f), (0.35f, Vector2.One));
        return c;
    }
}
