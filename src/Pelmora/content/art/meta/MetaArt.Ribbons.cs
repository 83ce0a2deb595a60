/*
 * Paints the ribbons and crowns that decorate the cards. RegisterRibbons gives each name a
 * factory; the two bottom banners share PaintBanner and the two crowns share PaintCrown, differing
 * in size or colours. Ribbon pieces are mostly built round a local origin, then turned and placed,
 * so left and right partners come from one set of points with the turn's sign swapped.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.meta;

public static partial class MetaArt
{
    public const string Tape = "meta/ribbon/tape";
    public const string Bottom2Tape = "meta/ribbon/bottom2";
    public const string BottomBigTape = "meta/ribbon/bottomBig";
    public const string BottomSmallTape = "meta/ribbon/bottomSmall";
    public const string SideTapes = "meta/ribbon/side";
    public const string BlueCorona = "meta/crown/blue";
    public const string YellowCorona = "meta/crown/yellow";

    private static readonly Color RibbonRed = Color.FromHex("#FF6B6B");
    private static readonly Color RibbonRedDeep = Color.FromHex("#D63C4A");
    private static readonly Color RibbonBlue = Color.FromHex("#6FC8FF");
    private static readonly Color RibbonBlueDeep = Color.FromHex("#2F86D8");

    private static void RegisterRibbons(ContentRegistry content)
    {
        content.RegisterSharedSprite(Tape, PaintTape);
        content.RegisterSharedSprite(Bottom2Tape, PaintBottom2);
        content.RegisterSharedSprite(BottomBigTape, () => PaintBanner(BottomBigTape, 480, 140, RibbonRed, RibbonRedDeep));
        content.RegisterSharedSprite(BottomSmallTape, () => PaintBanner(BottomSmallTape, 360, 100, RibbonBlue, RibbonBlueDeep));
        content.RegisterSharedSprite(SideTapes, PaintSideTapes);
        content.RegisterSharedSprite(BlueCorona, () => PaintCrown(BlueCorona, "#A8E4FF", "#3C9FE8"));
        content.RegisterSharedSprite(YellowCorona, () => PaintCrown(YellowCorona, "#FFF08A", "#FFB420"));
    }

    /// <summary>A ribbon across the card's top left corner, 120 x 120 units.</summary>
    private static Sprite PaintTape()
    {
        var p = new Painter(240, 240);
        // The strip is longer than needed, 170 to each side of (84, 84), while the picture's left
        // edge is only about 113 away along the slant. The intersection trims the ends to a
        // rounded square, so they follow the card's border and corner.
        var band = Sdf.Intersect(Sdf.Turned(Sdf.RoundRect(-170, -28, 340, 56, 0), 84, 84, -45), Sdf.RoundRect(4, 4, 232, 232, 30));
        p.FillOutlined(band, Painter.Vertical(Color.FromHex("#9CF06A"), Color.FromHex("#3FB52E"), 0, 240), 6);
        p.Fill(Sdf.Turned(Sdf.RoundRect(-70, -16, 140, 7, 3.5f), 84, 84, -45), Shine);
        return p.ToSprite(Tape);
    }

    /// <summary>Two short swallowtail ribbons under the medal, 160 x 70 units.</summary>
    private static Sprite PaintBottom2()
    {
        var p = new Painter(320, 140);
        foreach (var (x, turn) in new[] { (104f, 14f), (216f, -14f) })
        {
            // The point (0, 80) between two corners at 106 cuts the swallowtail notch. The tail
            // turns about its local origin, near its top, so the lower ends swing while the tops
            // stay close to y = 20.
            var tail = Sdf.Turned(Sdf.Polygon(UiArt.Points(-30, -12, 30, -12, 30, 106, 0, 80, -30, 106), 6), x, 20, turn);
            p.FillOutlined(tail, Painter.Vertical(RibbonBlue, RibbonBlueDeep, 4, 132), 6);
        }
        return p.ToSprite(Bottom2Tape);
    }

    /// <summary>A banner with folded ends across the bottom of the card.</summary>
    private static Sprite PaintBanner(string name, int w, int h, Color top, Color bottom)
    {
        var p = new Painter(w, h);
        // How far the folded ends sit below the banner's top, and how much shorter the face is
        // than the picture. For 480 x 140 it is 42: the ends run from 42 to 136 and the face from
        // 4 to 102.
        var fold = h * 0.3f;
        var paint = Painter.Vertical(top, bottom, 0, h);
        // Passing the same colour twice makes a flat fill, so the ends stay in the darker shade
        // and look folded behind. The last point is the notch, at x = 33.6 and y = 91 for the big
        // banner.
        p.FillOutlined(Sdf.Polygon(UiArt.Points(2, fold, w * 0.18f, fold, w * 0.18f, h - 4, 2, h - 4, w * 0.07f, (fold + h) / 2), 4),
            Painter.Vertical(bottom, bottom, 0, h), 6);
        p.FillOutlined(Sdf.Polygon(UiArt.Points(w - 2, fold, w * 0.82f, fold, w * 0.82f, h - 4, w - 2, h - 4, w * 0.93f, (fold + h) / 2), 4),
            Painter.Vertical(bottom, bottom, 0, h), 6);
        // Painted after the ends to hide their inner edges: at a width of 480 the face starts at
        // 57.6, while the left end reaches 86.4.
        p.FillOutlined(Sdf.RoundRect(w * 0.12f, 4, w * 0.76f, h - fold, 12), paint, 7);
        p.Fill(Sdf.RoundRect(w * 0.18f, 12, w * 0.5f, 8, 4), Shine);
        return p.ToSprite(name);
    }

    /// <summary>Long ribbons down both sides of the card, 260 x 140 units.</summary>
    private static Sprite PaintSideTapes()
    {
        var p = new Painter(520, 280);
        foreach (var left in new[] { true, false })
        {
            var x = left ? 40f : 480f;
            // The points run from -130 to 128, so each ribbon turns about its middle, placed at y
            // = 140. The centres, 40 and 480, mirror each other about x = 260.
            var pts = UiArt.Points(-28, -130, 28, -130, 28, 128, 0, 96, -28, 128);
            p.FillOutlined(Sdf.Turned(Sdf.Polygon(pts, 6), x, 140, left ? 8 : -8), Painter.Vertical(Color.FromHex("#D9A6FF"), Color.FromHex("#9155E0"), 4, 276), 6);
        }
        return p.ToSprite(SideTapes);
    }

    /// <summary>A round-tipped crown with three jewels, 120 x 80 units.</summary>
    private static Sprite PaintCrown(string name, string top, string bottom)
    {
        var p = new Painter(240, 160);
        // The balls sit on the three upper points and join the crown's outline instead of getting
        // their own. The middle one tops out at 26 - 16 = 10, where the gradient begins.
        var crown = Sdf.Union(Sdf.Polygon(UiArt.Points(20, 146, 20, 56, 70, 96, 120, 30, 170, 96, 220, 56, 220, 146), 10),
            Sdf.Circle(20, 52, 14), Sdf.Circle(120, 26, 16), Sdf.Circle(220, 52, 14));
        p.Fill(Sdf.Moved(crown, 0, 6), Shadow);
        p.FillOutlined(crown, Painter.Vertical(Color.FromHex(top), Color.FromHex(bottom), 10, 150), 8);
        p.FillOutlined(Sdf.Circle(120, 114, 16), Color.FromHex("#FF6F8E"), 5);
        p.FillOutlined(Sdf.Circle(66, 120, 11), Color.FromHex("#7FE08A"), 5);
        p.FillOutlined(Sdf.Circle(174, 120, 11), Color.FromHex("#7FD3FF"), 5);
        p.Fill(Sdf.RoundRect(40, 122, 30, 8, 4), Shine);
        return p.ToSprite(name);
    }
}
