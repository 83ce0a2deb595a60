using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    /// <summary>What sits on top of the head: round nubs, a spiky crest, horns or leaves.</summary>
    private static void Crest(Painter p, DragonColor kind, DragonPalette c, float cx, float cy, float r, float tilt)
    {
        switch (kind)
        {
            case DragonColor.blue:
                // A soft crest of round bumps: nothing pointed about the blue one.
                foreach (var a in new[] { -0.55f, 0f, 0.55f })
                    p.FillOutlined(Sdf.Circle(cx + MathF.Sin(a + tilt) * (r - 2), cy - MathF.Cos(a + tilt) * (r - 2), a == 0 ? 17 : 13), c.dark, 6);
                break;
            case DragonColor.yellow:
                foreach (var a in new[] { -1.1f, -0.55f, 0f, 0.55f, 1.1f })
                    p.FillOutlined(Spike(cx, cy, r, a == 0 ? 30 : 22, 13, a + tilt), Painter.Vertical(c.mark, c.mark2, cy - r - 30, cy - r + 10), 6);
                break;
            case DragonColor.red:
                foreach (var s in new[] { -1f, 1f })
                {
                    float bx = cx + s * r * 0.55f + tilt * 30, by = cy - r * 0.72f;
                    var horn = Sdf.Polygon(Pts(bx - 13 * s, by + 10, bx + 11 * s, by + 2, bx + 6 * s, by - 22, bx - 4 * s, by - 42, bx - 10 * s, by - 18), 3);
                    p.FillOutlined(horn, Painter.Vertical(c.mark, Color.FromHex("#E8C48A"), by - 42, by + 10), 6);
                }
                break;
            case DragonColor.green:
                p.FillOutlined(Leaf(cx + tilt * 40, cy - r + 8, 50, 26, tilt), Painter.Vertical(c.mark, c.mark2, cy - r - 42, cy - r + 8), 6);
                p.FillOutlined(Leaf(cx - 10 + tilt * 40, cy - r + 10, 34, 18, tilt - 0.8f), Painter.Vertical(c.mark, c.mark2, cy - r - 30, cy - r + 10), 6);
                break;
        }
    }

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
            p.Fill(Sdf.Intersect(stripe, (x, y) => body(x, y) + 8), c.mark2.WithAlpha(0.85f));
        }
    }
}
