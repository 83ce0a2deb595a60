/*
 * Builds the scenery and the game's title in separate calls, so the caller picks the title's
 * parent: the start scene puts it on this backdrop, the menu on its own canvas.
 */
using Pelmora.windows;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.shell;

/// <summary>The sunny sky with hills and drifting clouds behind the start and menu screens.</summary>
public static class SceneBackdrop
{
    public static GameObject Build(World world, string name)
    {
        // The menu's own canvas passes 0 here; the lower -10 keeps the scenery behind it.
        var root = Ui.ScreenCanvas(world, name, -10);
        Ui.Image(world, "sky", root.transform, UiArt.Sky, Ui.Screen / 2, Ui.Screen);
        Ui.Image(world, "cloud1", root.transform, UiArt.Cloud, new Vector2(330, 860), new Vector2(420, 230));
        Ui.Image(world, "cloud2", root.transform, UiArt.Cloud, new Vector2(1600, 930), new Vector2(360, 200));
        Ui.Image(world, "hill_back", root.transform, UiArt.Hill, new Vector2(1450, 150), new Vector2(1400, 340));
        Ui.Image(world, "hill_left", root.transform, UiArt.Hill, new Vector2(250, 120), new Vector2(1100, 280));
        Ui.Image(world, "hill_front", root.transform, UiArt.Hill, new Vector2(900, 70), new Vector2(1600, 260));
        return root;
    }

    /// <summary>
    /// The box's height follows the text size: 220 on the start screen gives 308, 120 in the menu
    /// gives 168.
    /// </summary>
    public static void Title(World world, Transform parent, Vector2 position, float size) =>
        Ui.Text(world, parent, "Pelmora", size, position, new Vector2(1400, size * 1.4f),
            Engine.Rendering.Color.FromHex("#FFD84D"), Engine.Rendering.TextAlign.MiddleCenter, Painter.Ink);
}
