using System.Numerics;
using Pelmora.audio;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.tiles;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.maze;

namespace Pelmora.shell;

/// <summary>
/// The level's screen: the map view with its margins, and a way back to the menu. Until levels are loaded it
/// shows one map of the catalogue in one style, random unless asked for (a command-line flag sets these).
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>The map number to show instead of a random one.</summary>
    public static int? RequestedMap;

    /// <summary>The map style to show instead of a random one (0 is the dungeon).</summary>
    public static int? RequestedStyle;

    public static void Build(World world)
    {
        // The map's pictures and templates, in case the game's registration does not bring them yet.
        if (!world.Content.HasTemplate(mapArea.CELL_TEMPLATE)) MapContent.Register(world);
        var settings = GameController.instance?.getSettings();
        var view = Ui.ScreenCanvas(world, "map", 0);
        var area = mapArea.Build(world, view.transform, settings?.getLeftOffset() ?? 1, settings?.getTopOffset() ?? 1);
        var preview = view.AddComponent<mapAreaPreview>();
        preview.area = area;
        if (settings == null) world.Log.Error("Error: the game scene has no catalogue; no map is shown");
        else if (settings.getCountMap() > 0 && settings.getCountGameBgs() > 0)
        {
            var map = Pick(world, RequestedMap, settings.getCountMap(), "map");
            var style = Pick(world, RequestedStyle, settings.getCountGameBgs(), "style");
            preview.show(map, style);
        }

        var hud = Ui.ScreenCanvas(world, "game", 10);
        Ui.Button(world, "menu", hud.transform, ButtonColor.Orange, new Vector2(110, 970), new Vector2(150, 150),
            UiArt.IconHome, onClick: () => AppSettings.LoadSceneMode(AppSettings.scene.menuScene));
        view.AddComponent<ListMusic>()._data = new ListMusicConfig(world.Content.GetClip(SoundNames.MusicNormal1));
    }

    /// <summary>The asked number when it is in range; otherwise a random one, and a line saying why.</summary>
    private static int Pick(World world, int? asked, int count, string what)
    {
        if (asked is { } n && n >= 0 && n < count) return n;
        if (asked is { } bad) world.Log.Error($"Error: there is no {what} {bad}; {count} to choose from, a random one is shown");
        return world.Random.Next(count);
    }
}
