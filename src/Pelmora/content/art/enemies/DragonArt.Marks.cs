using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    /// <summary>
    /// What sits on the head, painted before it: big round ears, a lightning bolt, a row of spikes or a sprout of
    /// two leaves. <paramref name="tilt"/> turns the head's top (radians, the side pose looks right); from the
    /// back the ears show no inside.
    /// </summary>
    private static void Crest(DragonPen p, DragonColor kind, DragonPalette c, float cx, float cy, float r, float tilt, bool side = false, bool back = false)
    {
        switch (kind)
        {
            case DragonColor.blue:
                foreach (var a in side ? new[] { tilt - 0.45f, tilt + 0.55f } : new[] { -1f, 1f })
                {
                    var ear = OnCircle(cx, cy, r - 2, a);
                    bool farEar = side && a < tilt;
                    p.FillOutlined(Sdf.Circle(ear.X, ear.Y, 27), farEar ? c.dark : c.main, 6);
                    if (back || farEar) continue;
                    var inside = OnCircle(cx, cy, r + 3, a);
                    p.Fill(Sdf.Circle(inside.X, inside.Y, 14), c.belly);
                }
                break;
            case DragonColor.yellow:
                var up = tilt + (side ? 0.15f : 0);
                var foot = OnCircle(cx, cy, r - 14, up);
                p.FillOutlined(Bolt(foot.X, foot.Y, 78, up), Painter.Vertical(c.mark, c.mark2, foot.Y - 70, foot.Y), 6);
                break;
            case DragonColor.red:
                ReadOnlySpan<float> angles = side ? [-1.25f, -0.75f, -0.25f, 0.25f] : [-0.76f, -0.38f, 0f, 0.38f, 0.76f];
                ReadOnlySpan<float> heights = side ? [34, 42, 46, 38] : [30, 38, 44, 38, 30];
                for (var i = 0; i < angles.Length; i++)
                    p.FillOutlined(Spike(cx, cy, r, heights[i], 13, angles[i] + tilt), Horn(c, cy - r - 44, cy - r + 8), 6);
                break;
            case DragonColor.green:
                var stem = OnCircle(cx, cy, r - 4, tilt);
                p.FillOutlined(Sdf.Capsule(stem, OnCircle(cx, cy, r + 14, tilt), 5), c.mark2, 4);
                var sprout = OnCircle(cx, cy, r + 10, tilt);
                SproutLeaf(p, c, sprout, 40, 24, tilt - 0.9f);
                SproutLeaf(p, c, sprout, 56, 32, tilt + 0.5f);
                break;
        }
    }

    private static void SproutLeaf(DragonPen p, DragonPalette c, Vector2 at, float length, float width, float angle)
    {
        p.FillOutlined(Leaf(at.X, at.Y, length, width, angle), Painter.Vertical(c.mark, c.mark2, at.Y - length, at.Y), 6);
        p.Fill(Vein(at.X, at.Y, length, angle), c.mark2.WithAlpha(0.9f));
    }

    /// <summary>Red's spikes are the colour of horn.</summary>
    private static Func<float, float, Color> Horn(DragonPalette c, float y0, float y1) => Painter.Vertical(c.mark, Color.FromHex("#E8C48A"), y0, y1);
}
