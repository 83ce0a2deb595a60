/*
 * Builds a still picture from the dragon's front layout, with no animator or view component on its
 * root, so it neither moves nor turns.
 */
using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.characters.templates;

public static partial class CharacterTemplates
{
    /// <summary>The dragon as the menu shows it before it is won: a shadow of it behind a present.</summary>
    public static GameObject BuildLockedDragon(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "lockedDragon", parent, Vector2.Zero, ViewSize, new Vector2(0.5f, 0));
        var shade = new Color(0.23f, 0.2f, 0.34f, 0.9f);
        Part(world, root.transform, new CharacterPart("shadow", CharacterArt.Shadow, new Vector2(0, 4)));
        // Only the silhouette parts are copied and tinted; any other front part, such as the eyes,
        // is left out.
        foreach (var part in CharacterLayout.Dragon.front)
            if (part.name is CharacterLayout.F_BODY or "f_horns" or CharacterLayout.F_L_HAND or CharacterLayout.F_R_HAND)
                Part(world, root.transform, part).color = shade;
        // Added last so that it draws over the dragon's parts, and marked as hit so that it
        // answers taps.
        var gift = Part(world, root.transform, new CharacterPart("gift", EffectArt.Gift, new Vector2(0, 34), hit: true));
        gift.transform.localScale = new Vector2(0.95f, 0.95f);
        return root;
    }
}
