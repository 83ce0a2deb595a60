using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    private static readonly Vector2[] BackWing = Pts(108, 128, 32, 74, 30, 146, 104, 160);
    private static readonly Vector3[] BackBites = Bites(16, 98, 14, 16, 126, 13, 50, 164, 12, 76, 170, 11);

    internal static Painter PaintBack(DragonColor kind, DragonPalette c)
    {
        var p = new Painter(SIZE, SIZE);
        bool round = kind == DragonColor.blue;
        Shadow(p, 120);
        Foot(p, c, 94, 212);
        Foot(p, c, 146, 212);

        var body = Sdf.Ellipse(120, 170, round ? 60 : 56, round ? 50 : 47);
        p.FillOutlined(body, Skin(c, 122, 218), LINE);
        BodyMark(p, kind, c, body, new Vector2(120, 184), 16, across: true);
        if (kind == DragonColor.yellow)
            for (var i = 0; i < 3; i++)
                p.FillOutlined(Sdf.Polygon(Pts(110, 152 + i * 18, 130, 152 + i * 18, 120, 136 + i * 18), 2), c.mark, 5);
        Wing(p, c, BackWing, BackBites);
        Wing(p, c, Mirror(BackWing, 120), Mirror(BackBites, 120));
        p.FillOutlined(Tail(new(122, 206), new(156, 210), new(180, 196), new(190, 180)), Skin(c, 186, 222), LINE);
        TailTip(p, kind, c, new Vector2(192, 174), new Vector2(0.3f, -1));

        p.FillOutlined(Sdf.Circle(120, 88, 56), Skin(c, 32, 146), LINE);
        p.Fill(Sdf.Ellipse(100, 50, 18, 8), Shine);
        Crest(p, kind, c, 120, 88, 56, 0);
        return p;
    }
}
