/*
 * Paints the two flying pictures, the fireball and the ice shard, both pointing right. Each joins
 * its parts into one silhouette, which serves for both the shadow and the outlined fill, and then
 * adds highlights. Code that turns these sprites has to take right as their unturned direction.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.spells;

public static partial class SpellArt
{
    /// <summary>A round ball of fire flying right, its flames trailing to the left.</summary>
    private static Sprite PaintFireball()
    {
        var p = new Painter(176, 120);
        // The three tails start inside the ball, which spans x 70 to 154, so the union leaves no
        // gap between ball and flames.
        var flame = Sdf.Union(
            Sdf.Circle(112, 60, 42),
            Sdf.Polygon(UiArt.Points(14, 26, 96, 30, 90, 62), 10),
            Sdf.Polygon(UiArt.Points(4, 64, 90, 44, 92, 82), 10),
            Sdf.Polygon(UiArt.Points(20, 100, 96, 64, 100, 96), 10));
        p.Fill(Sdf.Moved(flame, 0, 5), Shadow);
        // Centred near the ball's front with radius 110: the longest tail's tip at x 4 is 114
        // away, so it gets the full red end.
        p.FillOutlined(flame, Painter.Radial(Color.FromHex("#FFE25A"), Color.FromHex("#F0452A"), 118, 60, 110), 7);
        p.Fill(Sdf.Circle(118, 60, 24), Painter.Radial(Color.white, Color.FromHex("#FFD84A"), 118, 60, 24));
        p.Fill(Sdf.Ellipse(100, 36, 12, 6), Shine);
        return p.ToSprite(Fireball);
    }

    /// <summary>A glassy ice shard flying right, with a sparkle on its tip.</summary>
    private static Sprite PaintIceShard()
    {
        var p = new Painter(176, 112);
        // The shard is mirrored about y 56: the splinter points at y 30, 20 and 50 answer those at
        // 82, 92 and 62. Move them in pairs.
        var shard = Sdf.Union(
            Sdf.Polygon(UiArt.Points(168, 56, 96, 18, 34, 56, 96, 94), 8),
            Sdf.Polygon(UiArt.Points(70, 30, 14, 20, 40, 50), 6),
            Sdf.Polygon(UiArt.Points(70, 82, 14, 92, 40, 62), 6));
        p.Fill(Sdf.Moved(shard, 0, 5), Shadow);
        p.FillOutlined(shard, Painter.Vertical(Color.FromHex("#F2FDFF"), Color.FromHex("#4FB8EE"), 18, 94), 7);
        p.Fill(Sdf.Polygon(UiArt.Points(150, 56, 98, 30, 60, 56), 3), Color.FromHex("#FFFFFF70"));
        p.Fill(Sdf.Capsule(new Vector2(84, 40), new Vector2(120, 36), 4), Shine);
        p.Fill(Sdf.Star(150, 40, 14, 4, 4), Color.white);
        return p.ToSprite(IceShard);
    }
}
