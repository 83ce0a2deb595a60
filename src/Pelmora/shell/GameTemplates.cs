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
    }
}
