/*
 * Draws the house, the gate and the walking character of the share picture. The methods paint
 * straight onto the canvas they are given and make no sprite, so PaintSharePicture must call them
 * after the sky, hills and road and before it converts the canvas. House and gate have fixed
 * positions that match the two ends of the road, so moving one means moving the road as well.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.windows;

public static partial class WindowArt
{
    private static void PaintShareHouse(Painter p)
    {
        // Wall, roof and door share the centre line x 205; the roof comes second so that it covers
        // the top of the wall.
        p.FillOutlined(Sdf.RoundRect(120, 380, 170, 140, 16), Painter.Vertical(Color.FromHex("#FFC48A"), Color.FromHex("#FF9A5B"), 380, 520), 8);
        p.FillOutlined(Sdf.Polygon(UiArt.Points(96, 396, 205, 286, 314, 396), 10), Painter.Vertical(Color.FromHex("#FF8A80"), Color.FromHex("#E0483E"), 286, 396), 8);
        p.FillOutlined(Sdf.RoundRect(182, 440, 46, 80, 20), Color.FromHex("#8A4B2A"), 7);
    }

    private static void PaintShareGate(Painter p)
    {
        p.Fill(Sdf.Circle(1010, 420, 150), Painter.Radial(Color.FromHex("#E9C8FF"), Color.FromHex("#E9C8FF00"), 1010, 420, 150));
        // The cut-out reaches y 546, past the arch's foot at 530, so the gate stays open at the
        // bottom.
        var arch = Sdf.Subtract(Sdf.RoundRect(930, 330, 160, 200, 80), Sdf.RoundRect(968, 376, 84, 170, 42));
        p.FillOutlined(arch, Painter.Vertical(Color.FromHex("#D9A6FF"), Color.FromHex("#9155E0"), 330, 530), 8);
        p.Fill(Sdf.RoundRect(976, 384, 68, 150, 34), Color.FromHex("#FFF6B0").WithAlpha(0.8f));
    }

    private static void PaintShareFriend(Painter p, float cx, float cy)
    {
        p.Fill(Sdf.Ellipse(cx, cy + 74, 70, 12), Painter.Ink.WithAlpha(0.2f));
        p.FillOutlined(Sdf.Ellipse(cx, cy, 82, 74), Painter.Radial(DizzyLight, DizzyShade, cx - 24, cy - 36, 140), 8);
        foreach (var ex in new[] { cx - 28, cx + 28 })
        {
            p.FillOutlined(Sdf.Ellipse(ex, cy - 10, 17, 21), Color.white, 5);
            p.Fill(Sdf.Ellipse(ex + 3, cy - 6, 10, 13), Painter.Ink);
        }
        // Only the part of the circle below cy + 22 is kept, which leaves a smile 20 pixels deep.
        p.FillOutlined(Sdf.Intersect(Sdf.Circle(cx, cy + 18, 24), Below(cy + 22)), Color.FromHex("#5B2141"), 5);
    }
}
