/*
 * Paints the third kind of big piece, a berry bush or a cluster of three crystals, on a canvas
 * where Paint has already laid the ground shadow. Shapes go down from back to front, so a later
 * fill covers an earlier one. Crystals leaves each shard to Crystal, which works out the outline
 * from a foot, a height and a lean.
 */
using System.Numerics;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.decor;

public static partial class DecorBig
{
    private static void Bush(TileCanvas c, DecorLook l)
    {
        var ink = Painter.Ink;
        var bush = Sdf.Union(Sdf.Circle(60, 150, 46), Sdf.Circle(140, 150, 46), Sdf.Circle(100, 116, 58), Sdf.RoundRect(20, 150, 160, 52, 26));
        // The box keeps 2 pixels round the union, which spans x 14 to 186 and y 58 to 202; move a
        // circle and the box must follow.
        c.Fill(bush, new PaintBox(12, 56, 188, 204), Painter.Vertical(Color.Lerp(l.leaf, Color.white, 0.15f), l.leafDark, 58, 200), 7, ink);
        c.Fill(Sdf.Ellipse(88, 90, 22, 11), PaintBox.Around(88, 90, 24, 13), Color.white.WithAlpha(0.4f));
        foreach (var (x, y) in new[] { (62f, 140f), (104f, 126f), (142f, 156f), (96f, 172f) })
            c.Fill(Sdf.Circle(x, y, 8), PaintBox.Around(x, y, 10), l.petalB, 3, ink);
    }

    private static void Crystals(TileCanvas c, DecorLook l)
    {
        var ink = Painter.Ink;
        Crystal(c, new Vector2(62, 204), 30, 120, -0.35f, l, ink);
        Crystal(c, new Vector2(140, 204), 28, 110, 0.35f, l, ink);
        // Painted last so the tallest shard stands in front of the two leaning ones.
        Crystal(c, new Vector2(100, 206), 38, 176, 0, l, ink);
    }

    private static void Crystal(TileCanvas c, Vector2 foot, float half, float height, float lean, DecorLook l, Color ink)
    {
        // Y grows downwards: lean 0 gives up = (0, -1) and side = (1, 0), and a negative lean tips
        // the shard left.
        var up = new Vector2(MathF.Sin(lean), -MathF.Cos(lean));
        var side = new Vector2(-up.Y, up.X);
        var tip = foot + up * height;
        var shoulder = foot + up * (height * 0.72f);
        Vector2[] pts = [foot - side * half, shoulder - side * half, tip, shoulder + side * half, foot + side * half];
        var box = new PaintBox(0, 0, W, H);
        c.Fill(Sdf.Polygon(pts, 4), box, Painter.Vertical(Color.Lerp(l.leaf, Color.white, 0.5f), l.leafDark, tip.Y, foot.Y), 7, ink);
        c.Fill(Sdf.Capsule(foot + up * 14 - side * (half * 0.35f), shoulder - side * (half * 0.35f), 4), box, Color.white.WithAlpha(0.5f));
    }
}
