using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.hud;

public static partial class HudArt
{
    /// <summary>The round red badge a spell button's stock number sits on.</summary>
    private static Sprite PaintBadge()
    {
        var p = new Painter(120, 120);
        p.Fill(Sdf.Circle(60, 65, 54), Shadow);
        p.FillOutlined(Sdf.Circle(60, 60, 54), Painter.Vertical(Color.FromHex("#FF7D72"), Color.FromHex("#D8362E"), 6, 114), 8);
        p.Fill(Sdf.Ellipse(44, 30, 18, 8), Shine);
        return p.ToSprite(Badge);
    }

    /// <summary>One offer of the shop: a tall soft card with a lighter window for the spell.</summary>
    private static Sprite PaintCard()
    {
        var p = new Painter(300, 440);
        p.Fill(Sdf.RoundRect(6, 16, 288, 418, 44), Shadow);
        p.FillOutlined(Sdf.RoundRect(6, 6, 288, 418, 44), Painter.Vertical(Color.FromHex("#FFFDF5"), Color.FromHex("#FFE9C4"), 6, 424), 8);
        p.Fill(Sdf.RoundRect(30, 28, 240, 210, 36), Painter.Vertical(Color.FromHex("#D8F1FF"), Color.FromHex("#A9DDFF"), 28, 238));
        p.Fill(Sdf.RoundRect(52, 40, 120, 16, 8), Color.FromHex("#FFFFFF90"));
        return p.ToSprite(Card, 1f);
    }

    /// <summary>The shop's wide panel, painted at its own shape so the frame keeps an even width.</summary>
    private static Sprite PaintShopPanel()
    {
        var p = new Painter(880, 420);
        p.Fill(Sdf.RoundRect(4, 12, 872, 404, 56), Shadow);
        p.FillOutlined(Sdf.RoundRect(4, 4, 872, 404, 56), Painter.Vertical(Color.FromHex("#FFF8E6"), Color.FromHex("#FFE4B0"), 4, 408), 7);
        p.Fill(Sdf.RoundRect(60, 16, 760, 14, 7), Color.FromHex("#FFFFFF90"));
        return p.ToSprite(ShopPanel, 2f);
    }
}
