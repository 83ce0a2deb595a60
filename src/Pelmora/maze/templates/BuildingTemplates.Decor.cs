/*
 * Builds the decoration piece registered under DECOR, a 50 by 50 rectangle whose Image is given no
 * sprite here.
 */
using Pelmora.content.art;
using Pelmora.content.art.buildings;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.maze.templates;

public static partial class BuildingTemplates
{
    public static GameObject BuildDecor(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "decor", parent, Vector2.Zero, new Vector2(50, 50));
        // Decoration must not catch presses meant for what lies beneath it.
        root.AddComponent<Image>().raycastTarget = false;
        return root;
    }
}
