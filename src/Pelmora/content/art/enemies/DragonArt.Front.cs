/*
 * Paints the pose facing the viewer, from back to front: shadow, tail, wings, feet, body, arms,
 * crest, head and face. The shared helpers choose each kind's marks, while this pose supplies
 * positions in the 240-pixel body frame, symmetrical about x = 120 but for the tail and small
 * details.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    private static readonly Vector2[] FrontWing = Pts(88, 130, 24, 84, 28, 152, 90, 166);

    internal static Painter PaintFront(DragonColor kind, DragonPalette c)
    {
        var p = Pen();
        bool round = kind == DragonColor.blue;
        Shadow(p, 120);
        p.FillOutlined(Tail(new(146, 198), new(180, 194), new(196, 176)), Skin(c, 170, 210), LINE);
        TailTip(p, kind, c, new Vector2(198, 170), new Vector2(0.5f, -1));
        Wing(p, kind, c, FrontWing);
        Wing(p, kind, c, Mirror(FrontWing, 120));
        Foot(p, c, 94, 210);
        Foot(p, c, 146, 210);

        var body = Sdf.Ellipse(120, 170, round ? 64 : 56, round ? 53 : 47);
        p.FillOutlined(body, Skin(c, 122, 218), LINE);
        // Stripes go down before the belly patch, which covers their middle; blue's star comes
        // after the patch and stays whole.
        if (kind == DragonColor.green) BodyMark(p, kind, c, body, default, 0, across: true);
        // Clipping to the body shrunk by 7 pixels keeps the patch off the body's edge.
        p.Fill(Sdf.Intersect(Sdf.Ellipse(120, 180, 36, 31), Sdf.Shrunk(body, LINE - 1)), c.belly);
        if (kind == DragonColor.blue) BodyMark(p, kind, c, body, new Vector2(120, 181), 19, across: true);
        p.FillOutlined(Sdf.Capsule(new(76, 158), new(70, 178), 10), Skin(c, 150, 188), 6);
        p.FillOutlined(Sdf.Capsule(new(164, 158), new(170, 178), 10), Skin(c, 150, 188), 6);

        // Must use the head circle's centre and radius, and come before the head, which hides the
        // roots of the marks.
        Crest(p, kind, c, 120, 86, 56, 0);
        p.FillOutlined(Sdf.Melt(Sdf.Circle(120, 86, 56), Sdf.Ellipse(120, 116, 40, 26), 12), Skin(c, 30, 146), LINE);
        p.Fill(Sdf.Ellipse(100, 50, 18, 8), Shine);
        FrontFace(p, c);
        return p.painter;
    }

    private static void FrontFace(DragonPen p, DragonPalette c)
    {
        p.Fill(Sdf.Ellipse(120, 120, 31, 18), c.belly);
        p.Fill(Sdf.Ellipse(76, 104, 10, 6), Blush);
        p.Fill(Sdf.Ellipse(164, 104, 10, 6), Blush);
        p.Fill(Sdf.Ellipse(111, 112, 3, 2.5f), Painter.Ink);
        p.Fill(Sdf.Ellipse(129, 112, 3, 2.5f), Painter.Ink);
        // A smile is what remains of the lower ellipse once a wider one, 6 pixels higher, is taken
        // away: at x = 120 it runs from y = 127 to 133.
        p.Fill(Sdf.Subtract(Sdf.Ellipse(120, 124, 16, 9), Sdf.Ellipse(120, 118, 19, 9)), Painter.Ink);
        p.FillOutlined(Sdf.Polygon(Pts(125, 128, 132, 127, 129, 135), 1), Color.white, 2.5f);
        // Opposite offsets turn both pupils towards the nose, to x = 98 and 142.
        Eye(p, 96, 80, 2);
        Eye(p, 144, 80, -2);
    }
}
