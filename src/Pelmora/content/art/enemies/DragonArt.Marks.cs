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
}
