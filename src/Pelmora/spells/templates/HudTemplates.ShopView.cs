/*
 * Builds the shop's sideways scrolling strip: a fixed-size view carries the ScrollRect, and a
 * content object inside it carries the layout that spaces the cards.
 */
using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells.templates;

public static partial class HudTemplates
{
    /// <summary>A sideways scroll view whose content widens with its cards.</summary>
    private static ScrollRect OfferView(World world, Transform panel)
    {
        var view = Ui.Rect(world, "content1", panel, new Vector2(0, -70), ShopViewSize);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.vertical = false;
        // Starts at zero width on the view's left edge, half the view's width from its centre; the
        // pivot (0, 0.5) makes added cards widen it to the right.
        var content = Ui.Rect(world, "content", view.transform, new Vector2(-ShopViewSize.X / 2, 0), new Vector2(0, ShopViewSize.Y), new Vector2(0, 0.5f));
        var layout = content.AddComponent<HorizontalLayout>();
        layout.spacing = CARD_SPACING;
        layout.padding = new RectOffset(45, 45, 0, 0); // five cards fill the view exactly
        layout.fitWidth = true;
        scroll.content = content.rectTransform;
        return scroll;
    }
}
