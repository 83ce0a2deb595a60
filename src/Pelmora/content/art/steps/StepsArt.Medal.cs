/*
 * Paints the medal at twice MedalW by MedalH, with every position taken from the disc's centre, cx
 * and cy. The ribbon goes down first, so that the disc and its shadow cover its lower ends.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.steps;

public static partial class StepsArt
{
    /// <summary>A golden medal on a two-coloured ribbon; its level number is written over the middle.</summary>
    private static Sprite PaintMedal()
    {
        var w = MedalW * 2;
        var h = MedalH * 2;
        var p = new Painter(w, h);
        var cx = w / 2f;
        // Measured from the bottom: with h 600 the centre is at y 370 and the disc of radius 200
        // ends at 570, leaving 30 for outline and shadow.
        var cy = h - 230f;
        // The bands cross at the bottom, this one reaching 20 past the centre line and the other
        // 20 back, and both end within the disc's radius, so no loose end shows.
        var leftBand = Sdf.Polygon(UiArt.Points(cx - 150, 10, cx - 50, 10, cx + 20, cy - 120, cx - 70, cy - 90), 10);
        var rightBand = Sdf.Polygon(UiArt.Points(cx + 50, 10, cx + 150, 10, cx + 70, cy - 90, cx - 20, cy - 120), 10);
        p.FillOutlined(leftBand, Painter.Vertical(Color.FromHex("#6FC8FF"), Color.FromHex("#2F8FE0"), 10, cy), 8);
        p.FillOutlined(rightBand, Painter.Vertical(Color.FromHex("#FF8A80"), Color.FromHex("#E0483E"), 10, cy), 8);
        p.Fill(Sdf.Circle(cx, cy + 12, 200), Shadow);
        p.FillOutlined(Sdf.Circle(cx, cy, 200), Painter.Radial(Gold, GoldDeep, cx - 50, cy - 60, 260), 10);
        p.Fill(Sdf.Subtract(Sdf.Circle(cx, cy, 160), Sdf.Circle(cx, cy, 146)), GoldDeep.WithAlpha(0.8f));
        p.Fill(Sdf.Capsule(new Vector2(cx - 120, cy - 70), new Vector2(cx - 60, cy - 130), 16), Shine);
        return p.ToSprite(Medal);
    }
}
