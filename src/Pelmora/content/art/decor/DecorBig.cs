/*
 * Builds a new canvas for one big decoration: Paint lays the ground shadow, then hands the canvas
 * and the colours to the painter chosen by number. Each painter works from back to front with
 * literal pixel coordinates, and outlines its main shapes in the shared ink. The look supplies the
 * colours and decides between bush and crystals.
 */
using System.Numerics;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.decor;

/// <summary>The big pieces, 100 x 110 units: a round tree, a spotted mushroom, and a bush or a crystal cluster.</summary>
public static partial class DecorBig
{
    /// <summary>
    /// Pixels, two to a unit. The painters' coordinates are literals made for this size, so a
    /// change here does not scale the drawings.
    /// </summary>
    public const int W = 200, H = 220;

    public static TileCanvas Paint(DecorLook look, int k)
    {
        var c = new TileCanvas(W, H);
        c.Fill(Sdf.Ellipse(100, 206, 70, 12), new PaintBox(28, 192, 172, 220), Painter.Ink.WithAlpha(0.28f));
        switch (k)
        {
            case 0: Tree(c, look); break;
            case 1: Mushroom(c, look); break;
            // Any number but 0 and 1 lands here, negative ones too.
            default:
                if (look.crystals) Crystals(c, look);
                else Bush(c, look);
                break;
        }
        return c;
    }

    private static void Tree(TileCanvas c, DecorLook l)
    {
        var ink = Painter.Ink;
        c.Fill(Sdf.RoundRect(86, 120, 28, 86, 10), new PaintBox(84, 118, 116, 208), Color.FromHex("#A8643A"), 7, ink);
        // Painted over the trunk: the trunk starts at y = 120 and the crown reaches down to 160,
        // which hides the trunk's top edge.
        var crown = Sdf.Union(Sdf.Circle(100, 70, 58), Sdf.Circle(56, 108, 38), Sdf.Circle(144, 108, 38), Sdf.Circle(100, 120, 40));
        c.Fill(crown, new PaintBox(14, 8, 186, 162), Painter.Vertical(Color.Lerp(l.leaf, Color.white, 0.2f), l.leafDark, 12, 160), 7, ink);
        c.Fill(Sdf.Ellipse(80, 46, 24, 12), PaintBox.Around(80, 46, 26, 14), Color.white.WithAlpha(0.4f));
        foreach (var (x, y) in new[] { (70f, 90f), (128f, 76f), (112f, 128f) })
            c.Fill(Sdf.Circle(x, y, 7), PaintBox.Around(x, y, 9), l.petalB, 3, ink);
    }

    private static void Mushroom(TileCanvas c, DecorLook l)
    {
        var ink = Painter.Ink;
        c.Fill(Sdf.RoundRect(76, 110, 48, 96, 20), new PaintBox(74, 108, 126, 208), Painter.Vertical(Color.white, Color.FromHex("#EDE3D0"), 110, 206), 7, ink);
        // The rectangle spans y 20 to 120 and cuts the ellipse (y 32 to 204) down to its upper
        // dome; the rounded bar at y 100 to 126 then closes it as the brim.
        var cap = Sdf.Intersect(Sdf.Ellipse(100, 118, 88, 86), Sdf.RoundRect(0, 20, 200, 100, 0));
        c.Fill(Sdf.Union(cap, Sdf.RoundRect(14, 100, 172, 26, 13)), new PaintBox(10, 28, 190, 128),
            Painter.Vertical(Color.Lerp(l.cap, Color.white, 0.2f), l.cap, 30, 126), 7, ink);
        foreach (var (x, y, r) in new[] { (70f, 70f, 13f), (122f, 56f, 10f), (146f, 94f, 9f), (44f, 102f, 7f) })
            c.Fill(Sdf.Circle(x, y, r), PaintBox.Around(x, y, r + 2), l.dots);
    }
}
