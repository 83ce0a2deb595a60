/*
 * Paints the daily prize screen's sprites: day cards, today's tag, the tick, and two coin prizes.
 * RegisterDaily registers a factory for each; the two day cards reuse PaintCard and differ only in
 * name and colours. The heap and the sack are both built from Coin, which draws onto a Painter
 * owned by its caller and makes no sprite itself.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.meta;

public static partial class MetaArt
{
    public const string DayCell = "meta/daily/cell";
    public const string DayCellFinal = "meta/daily/cellFinal";
    public const string DayLabel = "meta/daily/label";
    public const string DayCheck = "meta/daily/check";
    public const string Coins = "meta/daily/coins";
    public const string CoinBag = "meta/daily/coinBag";

    private static void RegisterDaily(ContentRegistry content)
    {
        content.RegisterSharedSprite(DayCell, () => PaintCard(DayCell, ("#FFFDF5", "#FFE2B0")));
        content.RegisterSharedSprite(DayCellFinal, () => PaintCard(DayCellFinal, ("#FFF7C2", "#FFC94A")));
        content.RegisterSharedSprite(DayLabel, PaintLabel);
        content.RegisterSharedSprite(DayCheck, PaintCheck);
        content.RegisterSharedSprite(Coins, PaintCoins);
        content.RegisterSharedSprite(CoinBag, PaintCoinBag);
    }

    /// <summary>Today's green tag over the day's number, 200 x 64 units.</summary>
    private static Sprite PaintLabel()
    {
        var p = new Painter(400, 128);
        p.Fill(Sdf.RoundRect(6, 14, 388, 108, 54), Shadow);
        p.FillOutlined(Sdf.RoundRect(6, 6, 388, 108, 54), Painter.Vertical(Color.FromHex("#8CEB5A"), Color.FromHex("#3FB52E"), 6, 114), 8);
        p.Fill(Sdf.RoundRect(50, 18, 300, 16, 8), Color.FromHex("#FFFFFF70"));
        return p.ToSprite(DayLabel);
    }

    /// <summary>A big round green tick: this day's prize is taken. 120 units.</summary>
    private static Sprite PaintCheck()
    {
        var p = new Painter(240, 240);
        p.Fill(Sdf.Circle(120, 128, 110), Shadow);
        p.FillOutlined(Sdf.Circle(120, 120, 110), Painter.Vertical(Color.FromHex("#8CEB5A"), Color.FromHex("#3FB52E"), 10, 230), 9);
        // Two strokes that share the point (104, 162). As a union they get one outline, with no
        // ink line across the corner of the tick.
        var tick = Sdf.Union(Sdf.Capsule(new System.Numerics.Vector2(66, 124), new System.Numerics.Vector2(104, 162), 18),
            Sdf.Capsule(new System.Numerics.Vector2(104, 162), new System.Numerics.Vector2(178, 82), 18));
        p.FillOutlined(tick, Color.white, 7);
        return p.ToSprite(DayCheck);
    }

    /// <summary>
    /// Draws one coin centred on (x, y). Its parts scale with r (44 gives an inner disc of about
    /// 27.3), but the outline stays at 6, so small coins look heavier. It lays no shadow; the
    /// caller paints one for the whole group beforehand.
    /// </summary>
    private static void Coin(Painter p, float x, float y, float r)
    {
        p.FillOutlined(Sdf.Circle(x, y, r), Painter.Vertical(Color.FromHex("#FFEA7A"), Color.FromHex("#F09A18"), y - r, y + r), 6);
        p.Fill(Sdf.Circle(x, y, r * 0.62f), Color.FromHex("#F6B23C"));
        p.Fill(Sdf.Star(x, y, r * 0.42f, r * 0.18f, 5, 1.5f), Color.FromHex("#FFF4A8"));
        p.Fill(Sdf.Ellipse(x - r * 0.4f, y - r * 0.5f, r * 0.28f, r * 0.12f), Shine);
    }

    /// <summary>A little heap of coins, 140 x 120 units.</summary>
    private static Sprite PaintCoins()
    {
        var p = new Painter(280, 240);
        p.Fill(Sdf.Ellipse(140, 212, 120, 22), Shadow);
        // Listed from the bottom row up, because later coins cover earlier ones. Neighbours stand
        // 70 or 72 apart and are 88 wide, so they overlap and the heap looks solid.
        foreach (var (x, y) in new[] { (70f, 178f), (140f, 184f), (210f, 178f), (104f, 130f), (176f, 130f), (140f, 78f) })
            Coin(p, x, y, 44);
        return p.ToSprite(Coins);
    }

    /// <summary>A fat sack of coins tied with a string, coins spilling in front, 160 x 160 units.</summary>
    private static Sprite PaintCoinBag()
    {
        var p = new Painter(320, 320);
        p.Fill(Sdf.Ellipse(160, 292, 130, 24), Shadow);
        // The gradient is fixed to the picture, not to a shape, so the sack's body and the
        // gathered cloth above it share one continuous shading.
        var sack = Painter.Vertical(Color.FromHex("#D9A26A"), Color.FromHex("#A06A36"), 60, 300);
        p.FillOutlined(Sdf.Union(Sdf.Circle(160, 196, 104), Sdf.Polygon(UiArt.Points(112, 58, 208, 58, 184, 116, 136, 116), 10)), sack, 9);
        p.FillOutlined(Sdf.Union(Sdf.Ellipse(126, 52, 32, 22), Sdf.Ellipse(194, 52, 32, 22)), sack, 8);
        // The string covers the place where the neck, ending at 116, runs into the round body,
        // whose top is at 92.
        p.FillOutlined(Sdf.RoundRect(118, 104, 84, 22, 11), Color.FromHex("#FF6F8E"), 6);
        Coin(p, 160, 200, 50);
        // Painted after the sack so they lie in front of it; the lowest ends at 282 + 34 = 316,
        // inside the 320 high picture.
        foreach (var (x, y) in new[] { (76f, 270f), (244f, 266f), (160f, 282f) }) Coin(p, x, y, 34);
        p.Fill(Sdf.Ellipse(112, 150, 22, 12), Shine);
        return p.ToSprite(CoinBag);
    }
}
