/*
 * Builds a new canvas for one small decoration: a faint shadow first, then the piece chosen by
 * number, with anything but 0 and 1 giving the sprout. Fills stack in call order, so each piece is
 * written from back to front. Coordinates are literal pixels for a canvas of 100, two to a unit.
 */
using System.Numerics;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.decor;

/// <summary>The small pieces, 50 x 50 units: a flower clump, two stones, a sprout.</summary>
public static class DecorSmall
{
    public const int SIZE = 100;

    public static TileCanvas Paint(DecorLook look, int k)
    {
        var c = new TileCanvas(SIZE, SIZE);
        var ink = Painter.Ink;
        c.Fill(Sdf.Ellipse(50, 90, 36, 7), new PaintBox(12, 82, 88, 98), ink.WithAlpha(0.25f));
        switch (k)
        {
            case 0:
                foreach (var (x, y, col) in new[] { (32f, 56f, look.petalA), (66f, 48f, look.petalB), (52f, 74f, look.petalA) })
                {
                    // All stems meet at (50, 90), the shadow's centre. Each goes down before its
                    // own flower, which hides the stem's upper end.
                    c.Fill(Sdf.Capsule(new Vector2(x, y), new Vector2(50, 90), 3), new PaintBox(0, 0, SIZE, SIZE), look.leafDark);
                    TileEdges.Flower(c, x, y, 15, col, TileStyle.Of(2) with { ink = ink });
                }
                break;
            case 1:
                c.Fill(Sdf.Ellipse(40, 70, 28, 20), new PaintBox(10, 48, 70, 92), Painter.Vertical(Color.Lerp(look.stone, Color.white, 0.3f), look.stone, 50, 90), 6, ink);
                // The small stone comes second and overlaps the big one between x = 54 and 68, so
                // it looks nearer.
                c.Fill(Sdf.Ellipse(72, 78, 18, 13), new PaintBox(52, 64, 92, 92), Painter.Vertical(Color.Lerp(look.stone, Color.white, 0.3f), look.stone, 65, 91), 6, ink);
                c.Fill(Sdf.Ellipse(34, 60, 9, 5), PaintBox.Around(34, 60, 10, 6), Color.white.WithAlpha(0.5f));
                break;
            default:
                // One union, so the outline runs round leaves and stem together with no line where
                // they meet.
                var leafs = Sdf.Union(Sdf.Ellipse(34, 56, 22, 12), Sdf.Ellipse(66, 50, 22, 12), Sdf.Capsule(new Vector2(50, 88), new Vector2(50, 52), 5));
                c.Fill(leafs, new PaintBox(8, 34, 92, 96), Painter.Vertical(look.leaf, look.leafDark, 36, 90), 6, ink);
                break;
        }
        return c;
    }
}
