/*
 * Assembles the game screen under one parent and wires it to a new GameSceneController. Build
 * creates the visible parts in drawing order, back to front, and hands them to the controller's
 * fields, with Decor and SoundLists supplying pictures and music. The controller's helpers read
 * those fields when a map is laid out, so they must be filled before the first load.
 */
using Pelmora.maze.templates;
using Pelmora.characters.templates;
using Pelmora.windows;
using Pelmora.data;
using System.Numerics;
using Pelmora.audio;
using Pelmora.characters;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.content.art.buildings;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze.population;
using Pelmora.shell;

namespace Pelmora.maze.level;

/// <summary>
/// The level's objects on the game screen, back to front: the map view, the stick, the menu button, the
/// lock pane, the window layer and the pause pane; and the level controller with its helpers.
/// </summary>
public static partial class LevelSceneParts
{
    public static GameSceneController Build(World world, Transform screen)
    {
        var settings = IGameData.instance?.getSettings();
        // Without game data both offsets fall back to 1.
        var area = mapArea.Build(world, screen, settings?.getLeftOffset() ?? 1, settings?.getTopOffset() ?? 1);
        var stick = world.Content.Instantiate(StickTemplate.NAME, screen)?.GetComponent<StickController>();
        // When the template yields no stick, the level is still built and its _stick stays null.
        stick?.listenTo(area.click);
        var levelObj = world.CreateObject("level", screen);
        var level = levelObj.AddComponent<GameSceneController>();
        Ui.Button(world, "menu", screen, ButtonColor.Orange, new Vector2(110, 970), new Vector2(150, 150), UiArt.IconHome,
            onClick: level.goToMenu);
        level.lockPane = Ui.Blocker(world, screen, 0).gameObject;
        level.lockPane.name = "lockPane";
        level.lockPane.SetActive(false);
        level.parentForWindow = Ui.Rect(world, "windows", screen, Vector2.Zero, Ui.Screen, Vector2.Zero).transform;
        level.pausePane = PausePane(world, screen, level);
        level.mapView = area;
        level.sizeMapController = area.view;
        area.view.setNear(levelSettings.nearView(world.Store));
        // ReloadMap raises this event after it has loaded the character, so the view jumps to
        // where the new map put it.
        level.OnReloadMap += area.view.jumpToPerson;
        level.mapContent = area.mapContent;
        level.itemContent = area.itemContent;
        level.bg = area.background;
        level._stick = stick;
        level.avatarTemplate = AvatarTemplate.NAME;
        level.lostCoin = BuildingTemplates.LOST_COIN;
        // Replaces the field's default of 300 with two cell widths, so the enemy-free distance
        // follows the cell size.
        level.notRestEnemyRadius = 2 * level.getWidthCellTemplate();
        level.fillItem = levelObj.AddComponent<fillItemAtScene>();
        level.decorItems = Decor(levelObj);
        level.listGameMusic = levelObj.AddComponent<ListGameMusic>();
        SoundLists.Fill(level.listGameMusic, world.Content);
        return level;
    }

    /// <summary>Dims the level; the big button goes on playing.</summary>
    private static GameObject PausePane(World world, Transform screen, GameSceneController level)
    {
        var pane = Ui.Rect(world, "pausePane", screen, Vector2.Zero, Ui.Screen, Vector2.Zero);
        Ui.Blocker(world, pane.transform);
        // Added after the blocker so that it lies in front of it and can still take the click.
        Ui.Button(world, "resume", pane.transform, ButtonColor.Green, Ui.Screen / 2, new Vector2(320, 320), UiArt.IconPlay,
            onClick: () => level.setPause(false));
        pane.SetActive(false);
        return pane;
    }
}
