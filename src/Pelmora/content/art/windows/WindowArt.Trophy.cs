/*
 * Paints the trophy and the rays that lie behind a new record. Both work on canvases twice the
 * size in units or larger than the visible glow needs, and layer order decides what covers what.
 * The cup uses the half-plane and ring helpers of WindowArt, while the rays are computed as wedges
 * around the centre.
 */
using Pelmora.data;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.windows;

public static partial class WindowArt
{
    /// <summary>The golden cup beside the run's steps, 200 x 220 units.</summary>
    private static Sprite PaintTrophy()
    {
        var p = new Painter(400, 440);
        // One gradient serves handles and cup, so their shading lines up as if they were a single
        // piece.
        var gold = Painter.Vertical(Gold, GoldDeep, 40, 300);
        p.FillOutlined(Sdf.Intersect(Ring(78, 150, 52, 14), LeftOf(100)), gold, 9);
        p.FillOutlined(Sdf.Intersect(Ring(322, 150, 52, 14), RightOf(300)), gold, 9);
        p.FillOutlined(Sdf.RoundRect(170, 260, 60, 100, 14), Painter.Vertical(GoldDeep, Color.FromHex("#C06A10"), 260, 360), 9);
        var cup = Sdf.Union(Sdf.RoundRect(70, 40, 260, 90, 24), Sdf.Intersect(Sdf.Circle(200, 120, 130), Below(120)));
        p.FillOutlined(cup, gold, 10);
        p.Fill(Sdf.RoundRect(104, 62, 34, 150, 17), Color.white.WithAlpha(0.45f));
        p.FillOutlined(Sdf.Star(206, 150, 62, 27, 5, 4), Color.white, 8);
        p.FillOutlined(Sdf.RoundRect(100, 340, 200, 80, 22), Painter.Vertical(Color.FromHex("#9C6BFF"), Color.FromHex("#6A3FD0"), 340, 420), 10);
        return p.ToSprite(Trophy);
    }

    /// <summary>Soft golden rays fading outwards, laid behind a new record.</summary>
    private static Sprite PaintRays()
    {
        const float c = 300;
        var p = new Painter(600, 600);
        var glow = Painter.Radial(Color.FromHex("#FFF3A6").WithAlpha(0.9f), Color.FromHex("#FFF3A6").WithAlpha(0f), c, c, 300);
        var shapes = new List<Sdf.Shape>();
        for (var i = 0; i < 12; i++)
        {
            var a0 = (i * 30 - 7) * MathF.PI / 180f;
            var a1 = (i * 30 + 7) * MathF.PI / 180f;
            // Each wedge is 14 degrees wide with 16 between: for i = 1 it runs from 23 to 37
            // degrees. Its length of 420 passes the 300 at which the glow reaches zero, so the far
            // ends never show.
            shapes.Add(Sdf.Polygon(UiArt.Points(c, c, c + 420 * MathF.Cos(a0), c + 420 * MathF.Sin(a0),
                c + 420 * MathF.Cos(a1), c + 420 * MathF.Sin(a1))));
        }
        shapes.Add(Sdf.Circle(c, c, 110));
        // Filling one union keeps the half-clear paint from doubling where wedges and disc
        // overlap.
        p.Fill(Sdf.Union(shapes.ToArray()), glow);
        return p.ToSprite(Rays);
    }
}
