using System.Numerics;
using Pelmora.content;
using Pelmora.content.art.windows;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>What every big window stands on: a dimmed screen that takes the presses, and the panel (put together by <see cref="FramedWindow"/>).</summary>
public static class WindowFrame
{
    /// <summary>Over a root centred on the screen (the blocker's own builder expects one at the lower left).</summary>
    public static Image Blocker(World world, Transform root)
    {
        var blocker = Ui.Blocker(world, root);
        blocker.transform.localPosition = Vector2.Zero;
        return blocker;
    }

    public static Transform Panel(World world, Transform root, Vector2 size) =>
        Ui.Image(world, "panel", root, WindowArt.Panel(world.Content, (int)size.X, (int)size.Y), Vector2.Zero, size, raycast: true).transform;

    /// <summary>A window's root, centred on the screen whatever it lies over, left inactive until it is wired.</summary>
    public static GameObject Root(World world, string name, Transform? parent)
    {
        var root = Ui.Rect(world, name, parent, Ui.Screen / 2, Ui.Screen);
        root.transform.position = Ui.Screen / 2;
        root.SetActive(false);
        return root;
    }

    /// <summary>Where a centred panel of this size lies on the screen (a window's GetSize).</summary>
    public static Rect Place(Vector2 size) => new(960 - size.X / 2, 540 - size.Y / 2, size.X, size.Y);

    /// <summary>The panel pops in; played on real time (<see cref="FramedWindow.Show"/>), as the game may stand still under the window.</summary>
    public static AnimatorController PopIn(string name)
    {
        var c = new AnimatorController(name);
        c.AddState("open", 0.35f).Scale("panel", (0, Vector2.One * 0.6f), (0.25f, Vector2.One * 1.05f), (0.35f, Vector2.One));
        return c;
    }
}
