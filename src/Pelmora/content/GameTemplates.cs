/*
 * Fills a world's content with interface art, sounds and the templates for the loading clouds and
 * message window; it must run before those templates are instantiated by name.
 */
using Pelmora.content.art;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.content;

/// <summary>Registers the game's pictures, sounds and templates by name.</summary>
public static class GameTemplates
{
    public static void Register(World world)
    {
        UiArt.Register(world.Content);
        GameSounds.Register(world.Content);
        world.Content.RegisterTemplate(LoadingClouds.TEMPLATE, CloudFrameTemplate.Build);
        world.Content.RegisterTemplate(messageController.TEMPLATE, MessageWindowTemplate.Build);
    }
}
