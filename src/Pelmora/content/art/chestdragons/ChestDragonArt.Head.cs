/*
 * Paints a dragon's head from one set of shared layers, then hands the same painter to Smiling or
 * Breathing for eyes and mouth. Those two must come last, because they draw over the face and
 * snout already laid down. Coordinates are pixels on a canvas of 144 by 128, and V reflects
 * left-hand points across the centre line at x 72.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;
using static Pelmora.content.art.Sdf;

namespace Pelmora.content.art.chestdragons;

public static partial class ChestDragonArt
{
    /// <summary>A round, big-eyed head seen from the front; breathing, it squeezes its eyes and opens wide.</summary>
    public static Painter PaintHead(ChestDragonLook c, bool breathing)
    {
        var p = new Painter(HeadW * 2, HeadH * 2);
        // Horns and fins go down before the skull, whose ellipse then covers their inner ends. The
        // mirrored pass turns x 30 into 144 - 30 = 114.
        foreach (var m in new[] { false, true })
        {
            p.FillOutlined(Polygon([V(m, 30, 48), V(m, 40, 6), V(m, 60, 36)], 4), Painter.Vertical(Horn, HornShade, 6, 48), 6);
            p.FillOutlined(Polygon([V(m, 24, 54), V(m, 2, 42), V(m, 18, 80)], 3), c.accent, 6);
        }
        p.FillOutlined(Ellipse(72, 70, 56, 46), Painter.Vertical(c.main, c.dark, 30, 118), 8);
        p.Fill(Circle(72, 33, 5), c.accent).Fill(Circle(59, 37, 3.5f), c.accent).Fill(Circle(85, 37, 3.5f), c.accent);
        p.Fill(Ellipse(52, 44, 14, 6), Shine);
        p.FillOutlined(Ellipse(72, 93, 34, 20), c.belly, 5);
        p.Fill(Ellipse(62, 86, 4, 3), Painter.Ink).Fill(Ellipse(82, 86, 4, 3), Painter.Ink);
        p.Fill(Ellipse(34, 86, breathing ? 11 : 9, breathing ? 6 : 5), Blush).Fill(Ellipse(110, 86, breathing ? 11 : 9, breathing ? 6 : 5), Blush);
        if (breathing) Breathing(p);
        else Smiling(p);
        return p;
    }

    private static void Smiling(Painter p)
    {
        // Cutting the higher circle out of the lower one leaves a crescent, 4 pixels thick at its
        // lowest point, and the rectangle keeps only what lies below y 94.
        p.Fill(Intersect(Subtract(Circle(72, 94, 14), Circle(72, 90, 14)), RoundRect(52, 94, 40, 20, 0)), Painter.Ink);
        foreach (var x in new[] { 50f, 94f })
        {
            p.FillOutlined(Ellipse(x, 60, 12, 14), Color.white, 4);
            p.Fill(Circle(x + (x < 72 ? 1.5f : -1.5f), 62, 7.5f), Painter.Ink);
            p.Fill(Circle(x + 4, 57, 2.8f), Color.white);
        }
    }

    // Eyes shut tight (> <) and the mouth a round hole with the fire glowing inside.
    private static void Breathing(Painter p)
    {
        foreach (var m in new[] { false, true })
            p.Fill(Union(Capsule(V(m, 40, 50), V(m, 56, 60), 3.5f), Capsule(V(m, 56, 60), V(m, 40, 70), 3.5f)), Painter.Ink);
        // The mouth's centre is 37 pixels, about 18 units, below the canvas middle at y 64. That
        // agrees with MouthDrop, so change both together.
        p.Fill(Ellipse(72, 101, 20, 14), Painter.Ink);
        p.Fill(Ellipse(72, 103, 14, 9), Painter.Radial(Color.FromHex("#FFF3A0"), Color.FromHex("#FF7A2E"), 72, 103, 14));
    }

    /// <summary>A point of the left half, or its mirror on the right half.</summary>
    private static Vector2 V(bool mirror, float x, float y) => new(mirror ? HeadW * 2 - x : x, y);
}
