using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.windows;

public static partial class WindowArt
{
    /// <summary>
    /// The picture sent when the game is shared: a road from the little house to the glowing gate under a
    /// sunny sky, with a character on the way. No words, so it suits every language.
    /// </summary>
    private static Sprite PaintSharePicture()
    {
        var p = new Painter(1200, 630);
        p.Fill((_, _) => -1, Painter.Vertical(Color.FromHex("#6EC6FF"), Color.FromHex("#D8F3FF"), 0, 630));
        p.Fill(Sdf.Circle(1060, 110, 120), Painter.Radial(Color.FromHex("#FFF6B0"), Color.FromHex("#FFF6B000"), 1060, 110, 120));
        p.FillOutlined(Sdf.Circle(1060, 110, 62), Painter.Vertical(Gold, GoldDeep, 48, 172), 8);
        p.Fill(Sdf.Union(Sdf.Circle(250, 120, 50), Sdf.Circle(310, 100, 64), Sdf.Circle(380, 125, 46)), (_, _) => Color.white, 6, Color.FromHex("#9DB8E8"));
        p.Fill(Sdf.Union(Sdf.Circle(700, 80, 40), Sdf.Circle(750, 64, 52), Sdf.Circle(808, 86, 38)), (_, _) => Color.white, 6, Color.FromHex("#9DB8E8"));
        p.Fill(Sdf.Ellipse(300, 800, 560, 380), Painter.Vertical(Color.FromHex("#9BE46A"), Color.FromHex("#52B840"), 420, 630), 8, Color.FromHex("#3A8A30"));
        p.Fill(Sdf.Ellipse(960, 820, 560, 400), Painter.Vertical(Color.FromHex("#8AD85C"), Color.FromHex("#3FA636"), 420, 630), 8, Color.FromHex("#3A8A30"));
        var road = Sdf.Union(
            Sdf.Capsule(new Vector2(200, 520), new Vector2(430, 580), 36),
            Sdf.Capsule(new Vector2(430, 580), new Vector2(660, 500), 36),
            Sdf.Capsule(new Vector2(660, 500), new Vector2(880, 570), 36),
            Sdf.Capsule(new Vector2(880, 570), new Vector2(1010, 500), 36));
        p.FillOutlined(road, Color.FromHex("#F6E2B0"), 8);
        PaintShareHouse(p);
        PaintShareGate(p);
        PaintShareFriend(p, 560, 470);
        return p.ToSprite(SharePicture, 1f);
    }

    private static void PaintShareHouse(Painter p)
    {
        p.FillOutlined(Sdf.RoundRect(120, 380, 170, 140, 16), Painter.Vertical(Color.FromHex("#FFC48A"), Color.FromHex("#FF9A5B"), 380, 520), 8);
        p.FillOutlined(Sdf.Polygon(UiArt.Points(96, 396, 205, 286, 314, 396), 10), Painter.Vertical(Color.FromHex("#FF8A80"), Color.FromHex("#E0483E"), 286, 396), 8);
        p.FillOutlined(Sdf.RoundRect(182, 440, 46, 80, 20), Color.FromHex("#8A4B2A"), 7);
    }

    private static void PaintShareGate(Painter p)
    {
        p.Fill(Sdf.Circle(1010, 420, 150), Painter.Radial(Color.FromHex("#E9C8FF"), Color.FromHex("#E9C8FF00"), 1010, 420, 150));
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
        p.FillOutlined(Sdf.Intersect(Sdf.Circle(cx, cy + 18, 24), Below(cy + 22)), Color.FromHex("#5B2141"), 5);
    }
}
