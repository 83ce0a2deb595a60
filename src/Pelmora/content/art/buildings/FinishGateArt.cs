using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.buildings;

/// <summary>The finish: a stone arch around a swirling, glowing doorway, with a star on top.</summary>
public static class FinishGateArt
{
    public const string NAME = "building/finish/gate";
    public const string GLOW = "building/finish/glow";
    public const int W = 280, H = 300;

    public static Sprite Paint()
    {
        var p = new Painter(W, H);
        var ink = Painter.Ink;
        p.Fill(Sdf.Ellipse(140, 280, 120, 16), ink.WithAlpha(0.28f));
        var stone = Painter.Vertical(Color.FromHex("#D6D0F0"), Color.FromHex("#9E94C8"), 40, 290);
        // The arch: an outer rounded shape with the doorway cut out.
        var outer = Sdf.Union(Sdf.Circle(140, 126, 104), Sdf.RoundRect(36, 126, 208, 156, 14));
        var inner = Sdf.Union(Sdf.Circle(140, 134, 70), Sdf.RoundRect(70, 134, 140, 150, 2));
        p.FillOutlined(Sdf.Subtract(outer, inner), stone);
        // Stone joints.
        foreach (var y in new[] { 170f, 214f, 252f })
        {
            p.Fill(Sdf.Capsule(new Vector2(46, y), new Vector2(62, y), 2.5f), ink.WithAlpha(0.35f));
            p.Fill(Sdf.Capsule(new Vector2(218, y), new Vector2(234, y), 2.5f), ink.WithAlpha(0.35f));
        }
        // The doorway: a bright swirl of light.
        p.FillOutlined(inner, Painter.Radial(Color.FromHex("#FFFFFF"), Color.FromHex("#7C4DFF"), 140, 180, 120), 7);
        for (var k = 0; k < 3; k++)
        {
            var r = 22f + k * 20f;
            var a0 = k * 2.1f;
            var a = new Vector2(140 + r * MathF.Cos(a0), 190 + r * MathF.Sin(a0));
            var b = new Vector2(140 + r * MathF.Cos(a0 + 1.6f), 190 + r * MathF.Sin(a0 + 1.6f));
            p.Fill(Sdf.Intersect(Sdf.Capsule(a, b, 6), inner), Color.white.WithAlpha(0.55f));
        }
        // The star on the keystone.
        p.FillOutlined(Sdf.Star(140, 34, 30, 14, 5, 3), Painter.Vertical(Color.FromHex("#FFF2A0"), Color.FromHex("#FFB82E"), 4, 64), 6);
        return p.ToSprite(NAME);
    }

    /// <summary>A soft halo drawn behind the gate; it pulses so the finish is seen from far.</summary>
    public static Sprite PaintGlow()
    {
        var p = new Painter(200, 200);
        p.Fill(Sdf.Circle(100, 100, 98), (x, y) =>
        {
            var d = MathF.Sqrt((x - 100) * (x - 100) + (y - 100) * (y - 100)) / 98f;
            return Color.FromHex("#FFF3A6").WithAlpha(MathF.Max(0, 1 - d) * 0.8f);
        });
        return p.ToSprite(GLOW);
    }
}
