using System.Numerics;
using Pelmora.content;
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>What every big window stands on: a dimmed screen that takes the presses, and the panel.</summary>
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
}
