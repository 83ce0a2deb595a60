using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    /// <summary>The tail's end: a flame for red, an arrow tip for the others. <paramref name="dir"/> points outwards.</summary>
    private static void TailTip(Painter p, DragonColor kind, DragonPalette c, Vector2 at, Vector2 dir)
    {
        dir = Vector2.Normalize(dir);
        var across = new Vector2(-dir.Y, dir.X);
        if (kind == DragonColor.red)
        {
            var flame = Sdf.Union(Sdf.Circle(at.X, at.Y, 13), Sdf.Polygon([at - across * 12, at + dir * 34, at + across * 12], 2));
            p.FillOutlined(flame, Painter.Vertical(Color.FromHex("#FFE066"), Color.FromHex("#FF7A1A"), at.Y - 30, at.Y + 12), 6);
            p.Fill(Sdf.Union(Sdf.Circle(at.X, at.Y + 2, 6), Sdf.Polygon([at - across * 5, at + dir * 18, at + across * 5])), Color.FromHex("#FFF6B0"));
            return;
        }
        var tip = Sdf.Polygon([at - across * 15 - dir * 2, at + dir * 24, at + across * 15 - dir * 2, at + dir * 4], 2);
        p.FillOutlined(tip, kind == DragonColor.blue ? c.dark : c.mark, 6);
    }

    /// <summary>Marks on the body: blue's star, green's stripes (clipped to the body).</summary>
    private static void BodyMark(Painter p, DragonColor kind, DragonPalette c, Sdf.Shape body, Vector2 starAt, float starR, bool across)
    {
        if (kind == DragonColor.blue)
            p.FillOutlined(Sdf.Star(starAt.X, starAt.Y, starR, starR * 0.46f, 5, 2), c.mark, 4);
        if (kind != DragonColor.green) return;
        for (var i = 0; i < 3; i++)
        {
            var stripe = across
                ? Sdf.Capsule(new Vector2(0, 140 + i * 22), new Vector2(240, 150 + i * 22), 6)
                : Sdf.Capsule(new Vector2(70 + i * 22, 126), new Vector2(62 + i * 22, 220), 6);
            p.Fill(Sdf.Intersect(stripe, Sdf.Shrunk(body, 8)), c.mark2.WithAlpha(0.85f));
        }
    }
}
