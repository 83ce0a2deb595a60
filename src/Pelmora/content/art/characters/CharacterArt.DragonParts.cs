/*
 * Paints the dragon's belly, horns and gift box, and builds the spike and wing outlines as shapes
 * for other painters to fill. Pictures are layered from back to front, so the order of fills
 * decides what hides what. Coordinates are pixels with y down.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    /// <summary>The cream belly patch of the front pose.</summary>
    private static Sprite PaintBelly()
    {
        var p = new Painter(84, 50);
        var belly = Sdf.Ellipse(42, 25, 36, 20);
        p.FillOutlined(belly, Painter.Vertical(Belly, Color.FromHex("#F6E2B4"), 5, 45), 5);
        // The stripe is drawn wider than the patch and trimmed by the shrunken belly, so it ends
        // inside the outline, at about x 21 and 63.
        p.Fill(Sdf.Intersect(Sdf.Shrunk(belly, 8), Sdf.Capsule(new Vector2(0, 27), new Vector2(84, 27), 1.8f)), BellyStripe);
        return p.ToSprite(DragonBellyFront);
    }

    private static Sprite PaintHorns(string name, bool side)
    {
        var p = new Painter(side ? 60 : 96, 44);
        var paint = Painter.Vertical(Horn, HornDeep, 4, 42);
        if (side)
        {
            // The far horn is painted first in the flat dark colour, so the near one overlaps its
            // base and stands out.
            p.FillOutlined(Sdf.Polygon(UiArt.Points(8, 42, 24, 42, 6, 8), 4), Painter.Vertical(HornDeep, HornDeep, 0, 44), 6);
            p.FillOutlined(Sdf.Polygon(UiArt.Points(28, 42, 46, 42, 40, 4), 4), paint, 6);
        }
        else
        {
            p.FillOutlined(Sdf.Polygon(UiArt.Points(14, 42, 32, 42, 10, 4), 4), paint, 6);
            // Mirrors the left horn about x 48, the middle of the 96 pixel picture: each x becomes
            // 96 - x, so 10 gives 86.
            p.FillOutlined(Sdf.Polygon(UiArt.Points(64, 42, 82, 42, 86, 4), 4), paint, 6);
        }
        return p.ToSprite(name);
    }

    /// <summary>A wrapped present with a bow: the locked dragon waits inside one.</summary>
    private static Sprite PaintGift()
    {
        var p = new Painter(140, 140);
        var red = Painter.Vertical(Color.FromHex("#FF7A7A"), Color.FromHex("#E0403E"), 50, 136);
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 24, 14), 46, 34, 25), Painter.Vertical(Gold, GoldDeep, 18, 50), 6);
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 24, 14), 94, 34, -25), Painter.Vertical(Gold, GoldDeep, 18, 50), 6);
        p.FillOutlined(Sdf.RoundRect(14, 66, 112, 70, 12), red, 7);
        // The lid reaches y 76 and the box starts at 66, so the lid hides the box's 7 pixel top
        // outline.
        p.FillOutlined(Sdf.RoundRect(6, 46, 128, 30, 10), Painter.Vertical(Color.FromHex("#FF9A9A"), Color.FromHex("#F05050"), 46, 76), 7);
        p.Fill(Sdf.RoundRect(60, 50, 20, 84, 4), Painter.Vertical(Gold, GoldDeep, 46, 136));
        // The knot is drawn last of the gold parts, covering the ribbon's top end and the inner
        // ends of both loops, which meet near its centre.
        p.FillOutlined(Sdf.Circle(70, 44, 11), Painter.Vertical(Gold, GoldDeep, 33, 55), 5);
        p.Fill(Sdf.Ellipse(36, 56, 14, 5), Color.white.WithAlpha(0.6f));
        return p.ToSprite(Gift);
    }

    /// <summary>A rounded spike standing on y0 with its tip at yTip.</summary>
    private static Sdf.Shape Spike(float x, float y0, float yTip, float halfWidth) =>
        Sdf.Polygon(UiArt.Points(x - halfWidth, y0, x + halfWidth, y0, x, yTip), 3);

    /// <summary>A little bat wing on the upper left or right, lifted by <paramref name="lift"/>.</summary>
    private static Sdf.Shape Wing(bool right, float lift)
    {
        // Lift is added to y, which grows downwards, so a negative value raises the wing in the
        // picture and a positive one lowers it.
        var pts = UiArt.Points(70, 80 + lift, 30, 34 + lift, 10, 44 + lift, 4, 74 + lift, 16, 96 + lift, 44, 108 + lift);
        if (right)
            for (var i = 0; i < pts.Length; i++) pts[i].X = DragonWidth - pts[i].X;
        // Mirroring reverses the order in which the points run round the wing, but Polygon finds
        // the inside by counting edge crossings, so either direction works.
        return Sdf.Polygon(pts, 4);
    }
}
