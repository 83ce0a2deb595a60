using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    /// <summary>
    /// The tail's end, the same mark as the head's: a ball for blue, a bolt for yellow, three spikes for red, a
    /// leaf for green. <paramref name="dir"/> points outwards.
    /// </summary>
    private static void TailTip(DragonPen p, DragonColor kind, DragonPalette c, Vector2 at, Vector2 dir)
    {
        dir = Vector2.Normalize(dir);
        float angle = MathF.Atan2(dir.X, -dir.Y);
        switch (kind)
        {
            case DragonColor.blue:
                var ball = at + dir * 8;
                p.FillOutlined(Sdf.Circle(ball.X, ball.Y, 20), c.dark, 6);
                p.Fill(Sdf.Circle(ball.X - 6, ball.Y - 6, 5), Shine);
                break;
            case DragonColor.yellow:
                p.FillOutlined(Bolt(at.X, at.Y + 4, 50, angle), Painter.Vertical(c.mark, c.mark2, at.Y - 40, at.Y + 6), 6);
                break;
            case DragonColor.red:
                foreach (var (turn, h) in new[] { (-0.6f, 22f), (0.6f, 22f), (0f, 40f) })
                    p.FillOutlined(Spike(at.X, at.Y, 10, h, 14, angle + turn), Horn(c, at.Y - 44, at.Y + 8), 5);
                break;
            case DragonColor.green:
                p.FillOutlined(Leaf(at.X, at.Y, 44, 28, angle), Painter.Vertical(c.mark, c.mark2, at.Y - 40, at.Y + 6), 6);
                p.Fill(Vein(at.X, at.Y, 44, angle), c.mark2.WithAlpha(0.9f));
                break;
        }
    }

    /// <summary>Marks on the body: blue's star on the belly, green's stripes (clipped to the body).</summary>
    private static void BodyMark(DragonPen p, DragonColor kind, DragonPalette c, Sdf.Shape body, Vector2 starAt, float starR, bool across)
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

    /// <summary>Red's spikes down the middle of its back, seen from behind: plates from the crown to the tail.</summary>
    private static void BackRidge(DragonPen p, DragonPalette c)
    {
        foreach (var (y, h) in new[] { (44f, 22f), (70f, 20f), (96f, 18f), (150f, 20f), (176f, 20f) })
            p.FillOutlined(Sdf.Polygon(Pts(120, y - h, 131, y + 4, 120, y + 10, 109, y + 4), 2.5f), Horn(c, y - h, y + 10), 5);
    }
}
