/*
 * Paints the coin counter's sprites: the coin, the cream pill behind it and the plus. Each method
 * stacks shapes on a new Painter from back to front, so a later fill covers an earlier one, and
 * then turns the picture into a sprite. Register hands the methods over as factories; PaintCoin
 * serves three sizes from one set of proportions, while the other two are fixed drawings.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.hud;

public static partial class HudArt
{
    private static readonly Color GoldLight = Color.FromHex("#FFEA7A");
    private static readonly Color GoldDeep = Color.FromHex("#F09A18");
    private static readonly Color GoldRim = Color.FromHex("#C47410");

    /// <summary>A fat gold coin with a raised star, a rim, a big shine and a twinkle.</summary>
    private static Sprite PaintCoin(string name, int size)
    {
        var p = new Painter(size, size);
        var c = size / 2f;
        // The rest is measured from c and r: size 180 gives c = 90 and r = 81. The shadow, 5.4
        // lower, then ends at 176.4, still inside the picture.
        var r = c - size * 0.05f;
        // The outline steps instead of scaling: 180 gets 10, while 104 and 80 both get 7.
        var ink = size >= 120 ? 10 : 7;
        p.Fill(Sdf.Circle(c, c + size * 0.03f, r), Shadow);
        p.FillOutlined(Sdf.Circle(c, c, r), Painter.Vertical(GoldLight, GoldDeep, c - r, c + r), ink);
        p.Fill(Sdf.Circle(c, c, r * 0.7f), GoldRim);
        // The golds run opposite to the rim's, dark at the top, so the face looks pressed in.
        p.Fill(Sdf.Circle(c, c + 1, r * 0.62f), Painter.Vertical(GoldDeep, GoldLight, c - r, c + r));
        p.Fill(Sdf.Star(c, c + 1, r * 0.44f, r * 0.2f, 5, 1.5f), (_, _) => Color.FromHex("#FFF4A8"), 3, GoldRim);
        p.Fill(Sdf.Ellipse(c - r * 0.4f, c - r * 0.52f, r * 0.3f, r * 0.14f), Shine);
        p.Fill(Sdf.Star(c + r * 0.64f, c - r * 0.64f, r * 0.28f, r * 0.08f, 4), Color.white);
        return p.ToSprite(name);
    }

    /// <summary>The counter's cream pill; the coin sits over its left end.</summary>
    private static Sprite PaintCoinPane()
    {
        var p = new Painter(600, 200);
        p.Fill(Sdf.RoundRect(8, 22, 584, 170, 85), Shadow);
        p.FillOutlined(Sdf.RoundRect(8, 10, 584, 170, 85), Painter.Vertical(Color.FromHex("#FFF8E6"), Color.FromHex("#FFE2A6"), 10, 180), 9);
        p.Fill(Sdf.RoundRect(70, 26, 440, 30, 15), Color.FromHex("#FFFFFF90"));
        return p.ToSprite(CoinPane);
    }

    /// <summary>A green dot with a white plus: "get more here".</summary>
    private static Sprite PaintPlus()
    {
        var p = new Painter(120, 120);
        p.Fill(Sdf.Circle(60, 64, 54), Shadow);
        p.FillOutlined(Sdf.Circle(60, 60, 54), Painter.Vertical(Color.FromHex("#8CEB5A"), Color.FromHex("#3FB52E"), 6, 114), 7);
        // Joined into one shape, the two bars cross at (60, 60), the dot's own centre.
        p.FillOutlined(Sdf.Union(Sdf.RoundRect(28, 50, 64, 20, 10), Sdf.RoundRect(50, 28, 20, 64, 10)), Color.white, 0);
        return p.ToSprite(Plus);
    }
}
