/*
 * Paints the overlays that are not part of a pose: the chasers' brows and the lantern. The brow
 * pictures use the same pen as the poses, so they share the poses' size and coordinates and line
 * up when laid over them. The lantern has a small canvas of its own.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    /// <summary>Brows pressed down on the eyes of the front pose, the lids in the body colour.</summary>
    private static Painter PaintBrowsFront(DragonPalette c)
    {
        var p = Pen();
        Frown(p, c, new Vector2(94, 84), new Vector2(76, 64), new Vector2(112, 78));
        Frown(p, c, new Vector2(146, 84), new Vector2(128, 78), new Vector2(164, 64));
        return p.painter;
    }

    private static Painter PaintBrowsSide(DragonPalette c)
    {
        var p = Pen();
        Frown(p, c, new Vector2(156, 84), new Vector2(138, 66), new Vector2(174, 78));
        return p.painter;
    }

    /// <summary>
    /// The lid is an ellipse cut off 8 pixels below the brow line, and the brow is drawn over it.
    /// For the first front brow the line passes y = 71 at x = 94, so the lid covers y 66 to 79.
    /// Point a must lie left of b, or Above keeps the lower part instead.
    /// </summary>
    private static void Frown(DragonPen p, DragonPalette c, Vector2 eye, Vector2 a, Vector2 b)
    {
        var lid = Sdf.Intersect(Sdf.Ellipse(eye.X, eye.Y, 15, 18), Above(a + new Vector2(0, 8), b + new Vector2(0, 8)));
        p.Fill(lid, c.main);
        p.Fill(Sdf.Capsule(a, b, 6), Painter.Ink);
    }

    /// <summary>The portal walkers' lantern: a gold frame with a glowing ring inside.</summary>
    private static Painter PaintLantern()
    {
        var p = new Painter(80, 112);
        var gold = Painter.Vertical(Color.FromHex("#FFD966"), Color.FromHex("#E0981C"), 20, 96);
        // The glow fades to nothing at radius 40, exactly where the circle touches the canvas
        // sides, so no hard edge shows.
        p.Fill(Sdf.Circle(40, 64, 40), Painter.Radial(Color.FromHex("#C9A6FF").WithAlpha(0.6f), Color.FromHex("#C9A6FF").WithAlpha(0), 40, 64, 40));
        p.FillOutlined(Sdf.Subtract(Sdf.Circle(40, 16, 12), Sdf.Circle(40, 16, 6)), gold, 4);
        p.FillOutlined(Sdf.RoundRect(22, 24, 36, 12, 5), gold, 5);
        p.FillOutlined(Sdf.RoundRect(18, 34, 44, 52, 16), Painter.Radial(Color.FromHex("#FBF4FF"), Color.FromHex("#9A6BFF"), 40, 60, 30), 6);
        p.Fill(Sdf.Subtract(Sdf.Circle(40, 60, 13), Sdf.Circle(40, 60, 7)), Color.FromHex("#4FE3FF"));
        p.Fill(Sdf.Circle(45, 55, 3), Color.white);
        p.FillOutlined(Sdf.RoundRect(24, 84, 32, 12, 5), gold, 5);
        return p;
    }
}
