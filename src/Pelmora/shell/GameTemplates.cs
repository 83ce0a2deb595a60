using Pelmora.characters.templates;
using Pelmora.maze.templates;
using Pelmora.enemies.templates;
using Pelmora.spells.templates;
using Pelmora.data;
using Pelmora.content;
using Pelmora.chests;
using Pelmora.content.art;
using Pelmora.content.art.buildings;
using Pelmora.content.art.characters;
using Pelmora.content.art.enemies;
using Pelmora.content.art.hud;
using Pelmora.content.art.tiles;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.shell;
using Pelmora.spells;
using Pelmora.windows;

namespace Pelmora.shell;

/// <summary>Registers the game's pictures, sounds and templates by name; everything is made on first use.</summary>
public static class GameTemplates
{
    public static void Register(World world)
    {
        UiArt.Register(world.Content);
        GameSounds.Register(world.Content);
        world.Content.RegisterTemplate(LoadingClouds.TEMPLATE, CloudFrameTemplate.Build);
        world.Content.RegisterTemplate(messageController.TEMPLATE, MessageWindowTemplate.Build);
        WindowTemplates.Register(world);
        MapContent.Register(world);
        BuildingTemplates.Register(world);
        // After the buildings: it gives the finish gate its behaviour.
        maze.steps.StepsTemplates.Register(world);
        CharacterContent.Register(world);
        EnemyTemplates.Register(world);
        ChestTemplates.Register(world);
        ChestDragonTemplates.Register(world);
        SpellTemplates.Register(world);
        meta.templates.MetaTemplates.Register(world);
        // Last: the coin display's own coins take the place of the stand-ins registered above.
        HudTemplates.Register(world);
        RegisterWindowPanels(world);
    }

    // A window's panel is painted at its own size on first ask; naming the known sizes now lets the warm-up paint
    // them ahead (the daily gift opens over the very first menu).
    private static void RegisterWindowPanels(World world)
    {
        System.Numerics.Vector2[] sizes =
        [
            meta.templates.DailyTemplates.PanelSize, meta.templates.AchievementWindowTemplate.PanelSize,
            meta.templates.PrizeWindowTemplate.PanelSize, meta.templates.LevelWindowTemplate.PanelSize,
            maze.steps.GoForwardTemplate.PanelSize, maze.steps.playNextWindowTemplate.PanelSize, CalculatorTemplate.PanelSize,
            settingsTemplate.PanelSize, saveAndExitTemplate.PanelSize, winWindowTemplate.PanelSize, rateAlarmTemplate.PanelSize,
        ];
        foreach (var size in sizes) content.art.windows.WindowArt.Panel(world.Content, (int)size.X, (int)size.Y);
    }
}
