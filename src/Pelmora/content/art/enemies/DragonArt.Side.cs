/*
 * Paints the pose in profile. Depth comes from the order: red's ridge, the tail and the far wing
 * lie behind the body, the near wing and arm in front, and the head covers the foot of its crest.
 * One array of tail points feeds both the tail and its spikes, so the two stay aligned.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

/// <summary>The side pose faces right; the view mirrors it for walking left.</summary>
public static partial class DragonArt
{
    private static readonly Vector2[] SideWing = Pts(98, 142, 54, 70, 44, 136, 96, 162);

    internal static Painter PaintSide(DragonColor kind, DragonPalette c)
    {
        var p = Pen();
        bool round = kind == DragonColor.blue;
        Shadow(p, 116);
        var tail = new[] { new Vector2(76, 192), new Vector2(46, 184), new Vector2(28, 164) };
        if (kind == DragonColor.red) SideRidge(p, c, tail);
        p.FillOutlined(Tail(tail), Skin(c, 160, 205), LINE);
        TailTip(p, kind, c, new Vector2(24, 158), new Vector2(-0.5f, -1));
        // The far wing reuses the near wing's anchors, moved 18 right and 8 up and darkened, so
        // that it peeps out from behind.
        Wing(p, kind, c, Shift(SideWing, new(18, -8)), far: true);
        Foot(p, c, 90, 210);
        Foot(p, c, 138, 210);

        var body = Sdf.Ellipse(112, 172, round ? 63 : 55, round ? 50 : 43);
        p.FillOutlined(body, Skin(c, 128, 214), LINE);
        if (kind == DragonColor.green) BodyMark(p, kind, c, body, default, 0, across: false);
        p.Fill(Sdf.Intersect(Sdf.Ellipse(136, 184, 29, 25), Sdf.Shrunk(body, LINE - 1)), c.belly);
        if (kind == DragonColor.blue) BodyMark(p, kind, c, body, new Vector2(134, 186), 14, across: false);
        Wing(p, kind, c, SideWing);
        p.FillOutlined(Sdf.Capsule(new(146, 172), new(166, 164), 8), Skin(c, 156, 186), 5);

        // The negative tilt turns the marks left, towards the back of the head.
        Crest(p, kind, c, 136, 92, 52, -0.3f, side: true);
        p.FillOutlined(Sdf.Melt(Sdf.Circle(136, 92, 52), Sdf.Ellipse(178, 114, 36, 24), 12), Skin(c, 40, 140), LINE);
        p.Fill(Sdf.Ellipse(120, 56, 16, 7), Shine);
        p.Fill(Sdf.Ellipse(186, 118, 24, 14), c.belly);
        p.Fill(Sdf.Ellipse(132, 108, 9, 6), Blush);
        p.Fill(Sdf.Ellipse(204, 108, 3, 2.5f), Painter.Ink);
        p.Fill(Sdf.Capsule(new(170, 127), new(200, 123), 2.5f), Painter.Ink);
        p.FillOutlined(Sdf.Polygon(Pts(186, 125, 193, 124, 190, 132), 1), Color.white, 2.5f);
        Eye(p, 154, 82, 4);
        return p.painter;
    }

    /// <summary>Red's spikes along its back and tail, standing behind the body's rim.</summary>
    private static void SideRidge(DragonPen p, DragonPalette c, Vector2[] tail)
    {
        // The spikes start 38 pixels from the body's centre, inside its ellipse, so the body
        // painted later hides their bases. The angles run from about straight left to up and left.
        foreach (var a in new[] { -1.6f, -1.2f, -0.8f })
            p.FillOutlined(Spike(112, 172, 46, 32, 15, a), Horn(c, 100, 150), 5);
        for (var i = 0; i < tail.Length - 1; i++)
        {
            var mid = Vector2.Lerp(tail[i], tail[i + 1], 0.5f);
            var d = tail[i + 1] - tail[i];
            // A perpendicular to the segment, turned if it points down. The first segment has d =
            // (-30, -8), which gives (-8, 30) and so flips to (8, -30), an angle of about 0.26.
            // Neighbouring tail points must differ, as a zero vector has no direction.
            var up = Vector2.Normalize(new Vector2(d.Y, -d.X));
            if (up.Y > 0) up = -up;
            // The radius shrinks by 2.5 a segment, as the tail's capsules do, so each spike stays
            // rooted in the tail.
            p.FillOutlined(Spike(mid.X, mid.Y, 12 - i * 2.5f, 36 - i * 6, 14, MathF.Atan2(up.X, -up.Y)), Horn(c, mid.Y - 30, mid.Y), 5);
        }
    }
}
