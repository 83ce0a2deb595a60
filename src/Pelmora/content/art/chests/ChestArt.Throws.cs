/*
 * Paints the fireball and bomb icons on square IconSize canvases, working from shadow to
 * highlight, and returns each as a sprite. RegisterSpellIcons passes both methods to
 * RegisterMissing as paint callbacks.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chests;

/// <summary>The icons of the two spells that are thrown: the fireball and the bomb.</summary>
public static partial class ChestArt
{
    private static Sprite PaintFireball()
    {
        var p = new Painter(IconSize, IconSize);
        // Two polygon tails trail up and left from the ball; merging them with it gives a single
        // outline with no lines inside.
        var flame = Sdf.Union(Sdf.Circle(112, 116, 56), Sdf.Polygon(UiArt.Points(24, 30, 118, 62, 62, 116), 12),
            Sdf.Polygon(UiArt.Points(70, 18, 138, 64, 90, 90), 10));
        p.Fill(Sdf.Moved(flame, 0, 6), Shadow);
        p.FillOutlined(flame, Painter.Radial(Color.FromHex("#FFF07A"), Color.FromHex("#F04A2A"), 116, 122, 96));
        p.Fill(Sdf.Circle(118, 124, 30), Painter.Radial(Color.white, Color.FromHex("#FFD84A"), 118, 124, 30));
        p.Fill(Sdf.Ellipse(96, 84, 14, 7), Shine);
        return p.ToSprite(IcoFireball);
    }

    private static Sprite PaintBomb()
    {
        var p = new Painter(IconSize, IconSize);
        p.Fill(Sdf.Circle(92, 126, 62), Shadow);
        // Fuse, then cap, then ball: each later shape hides the foot of the one before it, and the
        // spark goes last over the fuse's tip.
        p.FillOutlined(Sdf.Capsule(new Vector2(128, 72), new Vector2(150, 38), 8), Color.FromHex("#E8C27A"), 6);
        p.FillOutlined(Sdf.Polygon(UiArt.Points(106, 60, 138, 70, 128, 98, 98, 86), 6), Color.FromHex("#6E6A90"), 7);
        p.FillOutlined(Sdf.Circle(90, 120, 60), Painter.Radial(Color.FromHex("#7A76A8"), Color.FromHex("#3C3658"), 70, 96, 96));
        p.Fill(Sdf.Ellipse(66, 92, 18, 10), Shine);
        p.Fill(Sdf.Star(156, 32, 26, 10, 6, 2), Painter.Radial(Color.white, Color.FromHex("#FF9A2E"), 156, 32, 26), 5, Color.FromHex("#E0483E"));
        return p.ToSprite(IcoBomb);
    }
}
