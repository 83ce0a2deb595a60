/*
 * Binds template names to the builders that make the characters' objects, so nothing is built
 * here, only when a template is asked for by name.
 */
using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.characters.templates;
using Pelmora.Engine.Hosting;

namespace Pelmora.characters.templates;

/// <summary>Everything of the characters by name: pictures, the views, clothes, the body, the death and the stick.</summary>
public static class CharacterContent
{
    public static void Register(World world)
    {
        var content = world.Content;
        CharacterArt.Register(content);
        // Both views share one builder and differ only in the layout the lambda passes, so a
        // change to BuildView reaches the dragon as well.
        content.RegisterTemplate(CharacterTemplates.VIEW, (w, parent) => CharacterTemplates.BuildView(w, parent, CharacterLayout.Round));
        content.RegisterTemplate(CharacterTemplates.DRAGON, (w, parent) => CharacterTemplates.BuildView(w, parent, CharacterLayout.Dragon));
        content.RegisterTemplate(CharacterTemplates.LOCKED_DRAGON, CharacterTemplates.BuildLockedDragon);
        ClothTemplates.Register(world);
        content.RegisterTemplate(AvatarTemplate.NAME, AvatarTemplate.Build);
        content.RegisterTemplate(DeathTemplate.NAME, DeathTemplate.Build);
        content.RegisterTemplate(StickTemplate.NAME, StickTemplate.Build);
    }
}
