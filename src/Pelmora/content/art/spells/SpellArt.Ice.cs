/*
 * Paints the ice block as a translucent slab, then three opaque crystals over its upper edge, then
 * the highlights; Register binds the result to the IceBlock key.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.spells;

public static partial class SpellArt
{
    /// <summary>A see-through block of ice with crystals on top: who is inside still shows.</summary>
    private static Sprite PaintIceBlock()
    {
        var p = new Painter(264, 264);
        var block = Sdf.RoundRect(24, 56, 216, 192, 40);
        // The block's own fill lets this show through, so it takes a fainter alpha (30) than the
        // shared Shadow (50).
        p.Fill(Sdf.Moved(block, 0, 8), Color.FromHex("#2B214030"));
        p.FillOutlined(block, Painter.Vertical(Color.FromHex("#E6FBFFB0"), Color.FromHex("#7FD0F5A0"), 56, 248), 8);
        // Each entry is centre x, top and half width. The first gives a kite from y 14 to 98, so
        // its lower part overlaps the block, whose top edge is at y 56.
        foreach (var (cx, top, half) in new[] { (70f, 14f, 24f), (132f, 0f, 30f), (196f, 20f, 22f) })
        {
            var crystal = Sdf.Polygon(UiArt.Points(cx, top, cx + half, top + 48, cx, top + 84, cx - half, top + 48), 6);
            p.FillOutlined(crystal, Painter.Vertical(Color.FromHex("#FFFFFF"), Color.FromHex("#6CC8F2"), top, top + 84), 7);
            p.Fill(Sdf.Capsule(new Vector2(cx - half * 0.35f, top + 28), new Vector2(cx - half * 0.25f, top + 58), 3), Shine);
        }
        p.Fill(Sdf.Capsule(new Vector2(52, 104), new Vector2(52, 200), 7), SoftShine);
        p.Fill(Sdf.Capsule(new Vector2(74, 96), new Vector2(96, 96), 5), Shine);
        p.Fill(Sdf.Star(204, 200, 14, 4, 4), Color.white);
        return p.ToSprite(IceBlock);
    }
}
