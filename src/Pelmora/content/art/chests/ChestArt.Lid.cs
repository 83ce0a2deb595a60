/*
 * Draws the lid of a chest onto a painter that PaintChest creates and later turns into a sprite.
 * PaintLid expects the body to be there already, while PaintOpenTop must run before it, or the
 * glowing lip would lie over the front. Both put their trim bands at x 44 and 130, the same as the
 * body's, so the metal lines up.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chests;

/// <summary>The chest's lid, shut or standing open.</summary>
public static partial class ChestArt
{
    private static void PaintLid(Painter p, ChestLook look)
    {
        // The lid ends at y 108, 12 pixels past the body's top at 96, so no gap shows between
        // them.
        p.FillOutlined(Sdf.RoundRect(12, 54, 168, 54, 26), Painter.Vertical(look.lidTop, look.top, 54, 108));
        foreach (var x in new[] { 44f, 130f })
            p.FillOutlined(Sdf.RoundRect(x, 54, 18, 54, 6), Painter.Vertical(look.trim, look.trimDark, 54, 108), 6);
        p.Fill(Sdf.Ellipse(86, 67, 30, 6), Shine);
        p.Fill(Sdf.Star(156, 70, 10, 3.5f, 4), Color.white);
    }

    /// <summary>The lid standing up behind, its inside showing, and the glowing inside seen over the front edge.</summary>
    private static void PaintOpenTop(Painter p, ChestLook look)
    {
        var inner = Color.Lerp(look.bottom, Painter.Ink, 0.35f);
        p.FillOutlined(Sdf.RoundRect(12, 8, 168, 86, 30), Painter.Vertical(look.bottom, inner, 8, 94));
        p.Fill(Sdf.RoundRect(28, 20, 136, 62, 22), Color.Lerp(inner, Painter.Ink, 0.25f));
        foreach (var x in new[] { 44f, 130f })
            p.FillOutlined(Sdf.RoundRect(x, 8, 18, 82, 6), Painter.Vertical(look.trimDark, look.trim, 8, 90), 6);
        p.Fill(Sdf.Ellipse(96, 58, 64, 40), Painter.Radial(look.inside.WithAlpha(0.9f), look.inside.WithAlpha(0), 96, 70, 64));
        // The lip spans y 78 to 114, and the body painted later hides most of it from 96 down.
        p.FillOutlined(Sdf.RoundRect(18, 78, 156, 36, 18), Painter.Radial(Color.white, look.inside, 96, 100, 78));
        p.Fill(Sdf.Ellipse(96, 92, 58, 9), Color.white.WithAlpha(0.8f));
        p.Fill(Sdf.Star(58, 70, 10, 3.5f, 4), Color.white);
        p.Fill(Sdf.Star(136, 64, 8, 3, 4), Color.white);
        p.Fill(Sdf.Star(100, 48, 6, 2, 4), Color.white);
    }
}
