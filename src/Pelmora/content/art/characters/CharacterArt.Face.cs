/*
 * Paints the face parts that are laid over a body: eyes, smile and blush, in front and side views.
 * The front and side eyes share PaintEye, which works from a centre, two radii and a sideways
 * look. PaintSmile also serves the dragon, which asks for a fang, and Blush colours the spirit's
 * cheeks as well, so a change to either shows beyond the round kind.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    private static readonly Color Pupil = Color.FromHex("#2B2140");
    private static readonly Color PupilLow = Color.FromHex("#4E3D8A");
    private static readonly Color Mouth = Color.FromHex("#5B2141");
    private static readonly Color Tongue = Color.FromHex("#FF8FAB");
    internal static readonly Color Blush = Color.FromHex("#FF7FA0");

    /// <summary>Two big eyes, 132 x 64, looking a little down at the player.</summary>
    private static Sprite PaintEyesFront()
    {
        var p = new Painter(132, 64);
        PaintEye(p, 34, 32, 22, 27, 2);
        PaintEye(p, 98, 32, 22, 27, -2);
        return p.ToSprite(EyesFront);
    }

    /// <summary>The near eye seen from the side, looking the way the character walks.</summary>
    private static Sprite PaintEyesSide()
    {
        var p = new Painter(56, 64);
        PaintEye(p, 27, 32, 19, 27, 6);
        return p.ToSprite(EyesSide);
    }

    /// <summary>
    /// Paints white, pupil and two highlights in that order. The pupil is 0.68 of the white's
    /// width, so look has to stay within about 0.32 of rx: the side eye has rx 19 and look 6, and
    /// its pupil reaches 12.9 + 6 = 18.9.
    /// </summary>
    private static void PaintEye(Painter p, float cx, float cy, float rx, float ry, float look)
    {
        p.FillOutlined(Sdf.Ellipse(cx, cy, rx, ry), Color.white, 5);
        var px = cx + look;
        p.Fill(Sdf.Ellipse(px, cy + 4, rx * 0.68f, ry * 0.7f), Painter.Vertical(Pupil, PupilLow, cy - ry * 0.5f, cy + ry));
        // Both highlights are placed from px, so they travel with the pupil when look changes.
        p.Fill(Sdf.Circle(px - rx * 0.22f, cy - ry * 0.2f, rx * 0.3f), Color.white);
        p.Fill(Sdf.Circle(px + rx * 0.3f, cy + ry * 0.38f, rx * 0.14f), Color.white.WithAlpha(0.9f));
    }

    /// <summary>An open smile with a tongue; dark enough that any tint leaves it a mouth.</summary>
    internal static Sprite PaintSmile(string name, bool side, bool fang)
    {
        var w = side ? 40 : 60;
        var p = new Painter(w, 34);
        var cx = side ? 16f : w / 2f;
        var r = side ? 17f : 24f;
        // The shape 7 - y is negative, and so inside, below y 7. It cuts the top off the circle
        // and leaves a half-moon mouth, y 7 to 28 in the front view.
        var mouth = Sdf.Intersect(Sdf.Circle(cx, 4, r), Sdf.Of((_, y) => 7 - y));
        p.FillOutlined(mouth, Mouth, 4.5f);
        // The mouth shrunk by 4 keeps a dark rim round the tongue, whose circle is centred on the
        // mouth's lowest point.
        p.Fill(Sdf.Intersect(Sdf.Shrunk(mouth, 4), Sdf.Circle(cx + (side ? 1 : 0), 4 + r, r * 0.55f)), Tongue);
        if (fang) p.Fill(Sdf.Polygon(UiArt.Points(cx - 12, 10, cx - 4, 10, cx - 8, 18), 1), Color.white);
        return p.ToSprite(name);
    }

    private static Sprite PaintBlush(string name, bool side)
    {
        // The front picture holds both cheeks, mirrored about x 75, so they move as one part.
        var p = new Painter(side ? 36 : 150, 24);
        if (side) p.Fill(Sdf.Ellipse(18, 12, 14, 8), Blush.WithAlpha(0.55f));
        else
        {
            p.Fill(Sdf.Ellipse(18, 12, 15, 8), Blush.WithAlpha(0.55f));
            p.Fill(Sdf.Ellipse(132, 12, 15, 8), Blush.WithAlpha(0.55f));
        }
        return p.ToSprite(name);
    }
}
