using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

/// <summary>The side pose faces right; the view mirrors it for walking left.</summary>
public static partial class DragonArt
{
    private static readonly Vector2[] SideWing = Pts(98, 142, 54, 70, 44, 136, 96, 162);
    private static readonly Vector3[] SideBites = Bites(32, 94, 13, 30, 120, 12, 58, 160, 12);

    internal static Painter PaintSide(DragonColor kind, DragonPalette c)
    {
        var p = new Painter(SIZE, SIZE);
        bool round = kind == DragonColor.blue;
        Shadow(p, 116);
        p.FillOutlined(Tail(new(76, 192), new(46, 184), new(28, 164)), Skin(c, 160, 205), LINE);
        TailTip(p, kind, c, new Vector2(24, 158), new Vector2(-0.5f, -1));
        Wing(p, c, Shift(SideWing, new(18, -8)), Shift(SideBites, new(18, -8)), far: true);
        Foot(p, c, 90, 210);
        Foot(p, c, 138, 210);

        var body = Sdf.Ellipse(112, 172, round ? 58 : 55, round ? 46 : 43);
        p.FillOutlined(body, Skin(c, 128, 214), LINE);
        if (kind == DragonColor.green) BodyMark(p, kind, c, body, default, 0, across: false);
        if (kind == DragonColor.yellow)
            foreach (var a in new[] { -1.45f, -1.05f })
                p.FillOutlined(Spike(112, 172, 48, 14, 10, a), c.mark, 5);
        p.Fill(Sdf.Ellipse(136, 184, 29, 25), c.belly);
        if (kind == DragonColor.blue) BodyMark(p, kind, c, body, new Vector2(134, 186), 14, across: false);
        Wing(p, c, SideWing, SideBites);
        p.FillOutlined(Sdf.Capsule(new(146, 172), new(166, 164), 8), Skin(c, 156, 186), 5);

        Crest(p, kind, c, 136, 92, 52, -0.3f);
        p.FillOutlined(Sdf.Melt(Sdf.Circle(136, 92, 52), Sdf.Ellipse(178, 114, 36, 24), 12), Skin(c, 40, 140), LINE);
        p.Fill(Sdf.Ellipse(120, 56, 16, 7), Shine);
        p.Fill(Sdf.Ellipse(186, 118, 24, 14), c.belly);
        p.Fill(Sdf.Ellipse(132, 108, 9, 6), Blush);
        p.Fill(Sdf.Ellipse(204, 108, 3, 2.5f), Painter.Ink);
        p.Fill(Sdf.Capsule(new(170, 127), new(200, 123), 2.5f), Painter.Ink);
        p.FillOutlined(Sdf.Polygon(Pts(186, 125, 193, 124, 190, 132), 1), Color.white, 2.5f);
        Eye(p, 154, 82, 4);
        return p;
    }
}
