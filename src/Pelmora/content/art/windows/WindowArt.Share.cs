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
        p.Fill(Sdf.Of((_, _) => -1), Painter.Vertical(Color.FromHex("#6EC6FF"), Color.FromHex("#D8F3FF"), 0, 630));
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
}
