using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>"saveAndExitWindow": the run's steps, a home button that saves and leaves, a play button that goes back.</summary>
public static class saveAndExitTemplate
{
    public static readonly Vector2 PanelSize = new(1100, 680);

    public static GameObject Build(World world, Transform? parent)
    {
        var root = Ui.Rect(world, saveAndExitController.TEMPLATE, parent, Ui.Screen / 2, Ui.Screen);
        root.transform.position = Ui.Screen / 2;
        root.SetActive(false); // wired first, registered when shown
        WindowFrame.Blocker(world, root.transform);
        var panel = WindowFrame.Panel(world, root.transform, PanelSize);

        var window = root.AddComponent<saveAndExitController>();
        window._size = new Rect(960 - PanelSize.X / 2, 540 - PanelSize.Y / 2, PanelSize.X, PanelSize.Y);
        window.numberText = Ui.Text(world, panel, "", 64, new Vector2(0, 90), new Vector2(PanelSize.X - 160, 320));
        Ui.Button(world, "ok", panel, ButtonColor.Orange, new Vector2(-230, -200), new Vector2(360, 170), UiArt.IconHome,
            onClick: window.clickOk);
        Ui.Button(world, "close", panel, ButtonColor.Green, new Vector2(230, -200), new Vector2(360, 170), UiArt.IconPlay,
            onClick: window.clickClose);

        // The game stands still under this window, so its own motion runs on real time.
        var animator = root.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = Controller();
        root.SetActive(true);
        return root;
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController(saveAndExitController.TEMPLATE);
        c.AddState("open", 0.35f).Scale("panel", (0, Vector2.One * 0.6f), (0.25f, Vector2.One * 1.05f), (0.35f, Vector2.One));
        return c;
    }
}
