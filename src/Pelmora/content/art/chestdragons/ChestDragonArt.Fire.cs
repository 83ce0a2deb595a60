/*
 * Layers one flame picture from back to front: an outlined silhouette, then narrower tongues
 * running from orange to pale yellow, so the order of fills matters. Coordinates are pixels on a
 * canvas of 200 by 88, twice JetW and JetH, with the flame's axis at y 44.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;
using static Pelmora.content.art.Sdf;

namespace Pelmora.content.art.chestdragons;

public static partial class ChestDragonArt
{
    /// <summary>One flame jet, narrow at the mouth (left) and billowing out to the right, with licking tongues.</summary>
    public static Painter PaintJet()
    {
        var p = new Painter(JetW * 2, JetH * 2);
        // Union merges the body and four round tongues first, so one outline runs around the whole
        // silhouette.
        var outer = Union(
            Polygon([new(2, 36), new(70, 12), new(150, 8), new(194, 32), new(196, 44), new(194, 56), new(150, 80), new(70, 76), new(2, 52)], 6),
            Circle(112, 16, 13), Circle(160, 18, 11), Circle(122, 74, 12), Circle(170, 70, 10));
        p.FillOutlined(outer, Across(Color.FromHex("#FF7A2E"), Color.FromHex("#F2452A"), 0, 200), 6);
        p.Fill(Polygon([new(0, 40), new(70, 24), new(140, 22), new(180, 44), new(140, 66), new(70, 64), new(0, 48)], 5), Color.FromHex("#FFAA33"));
        p.Fill(Polygon([new(0, 42), new(60, 33), new(118, 33), new(154, 44), new(118, 55), new(60, 55), new(0, 46)], 4), Color.FromHex("#FFE45C"));
        p.Fill(Ellipse(58, 44, 42, 6), Color.FromHex("#FFFBD6"));
        p.Fill(Capsule(new Vector2(150, 30), new Vector2(178, 40), 3), Color.FromHex("#FFE45C").WithAlpha(0.8f));
        return p;
    }
}
