/*
 * Builds the window for one achievement level, with its texts and picture place left empty for
 * showAchiveWindowController.Ini to fill. The OK button calls the window's click, the same way out
 * that cancel takes.
 */
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>"meta/window/achievementLevel": the level's cell on the left, its headline and text on the right, and OK.</summary>
public static class LevelWindowTemplate
{
    public static readonly Vector2 PanelSize = new(1200, 700);

    public static GameObject Build(World world, Transform? parent)
    {
        var frame = new FramedWindow(world, showAchiveWindowController.TEMPLATE, parent, PanelSize);
        var panel = frame.panel;
        var window = frame.root.AddComponent<showAchiveWindowController>();
        window._size = frame.place;
        window.content = Ui.Rect(world, "content", panel, new Vector2(-360, 50), AchievementCellTemplates.Size).transform;
        // Enlarges whatever is put inside: a cell of 220 x 250 shows as 286 x 325. Its right edge
        // is then at -217, clear of the texts, which start at -180.
        window.content.localScale = new Vector2(1.3f, 1.3f);
        window.header = Ui.Text(world, panel, "", 70, new Vector2(170, 170), new Vector2(700, 120));
        window.main = Ui.Text(world, panel, "", 56, new Vector2(170, -10), new Vector2(700, 220));
        Ui.Button(world, "ok", panel, ButtonColor.Green, new Vector2(0, -240), new Vector2(340, 150), UiArt.IconOk, onClick: window.click);
        return frame.Show();
    }
}
