using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chests;

public static partial class ChestArt
{
    public const int ChestWidth = 192;
    public const int ChestHeight = 200;

    private static readonly Color Shadow = Color.FromHex("#2B214050");
    private static readonly Color Shine = Color.FromHex("#FFFFFFA0");
    private static readonly Color SoftShine = Color.FromHex("#FFFFFF55");

    /// <summary>Both pictures share one canvas with the body in the same place, so opening does not jump.</summary>
    private static Sprite PaintChest(ChestLook look, bool open)
    {
        var p = new Painter(ChestWidth, ChestHeight);
        p.Fill(Sdf.Ellipse(96, 186, 80, 12), Shadow);
        if (open) PaintOpenTop(p, look);
        p.FillOutlined(Sdf.RoundRect(18, 96, 156, 86, 18), Painter.Vertical(look.top, look.bottom, 96, 182));
        p.Fill(Sdf.RoundRect(30, 138, 132, 5, 2.5f), look.bottom.WithAlpha(0.6f));
        foreach (var x in new[] { 44f, 130f })
            p.FillOutlined(Sdf.RoundRect(x, 96, 18, 86, 6), Painter.Vertical(look.trim, look.trimDark, 96, 182), 6);
        p.Fill(Sdf.RoundRect(28, 106, 10, 34, 5), SoftShine);
        if (!open) PaintLid(p, look);
        PaintLock(p, look, open ? 98 : 86);
        return p.ToSprite(open ? Open(look) : Closed(look));
    }

    private static void PaintLid(Painter p, ChestLook look)
    {
        p.FillOutlined(Sdf.RoundRect(12, 54, 168, 54, 26), Painter.Vertical(look.lidTop, look.top, 54, 108));
        foreach (var x in new[] { 44f, 130f })
            p.FillOutlined(Sdf.RoundRect(x, 54, 18, 54, 6), Painter.Vertical(look.trim, look.trimDark, 54, 108), 6);
        p.Fill(Sdf.Ellipse(86, 67, 30, 6), Shine);
        p.Fill(Sdf.Star(156, 70, 10, 3.5f, 4), Color.white);
    }

    /// <summary>The lid thrown back, and the glowing inside seen over the front edge.</summary>
    private static void PaintOpenTop(Painter p, ChestLook look)
    {
        var inner = Color.Lerp(look.bottom, Painter.Ink, 0.3f);
        p.FillOutlined(Sdf.Polygon(UiArt.Points(26, 22, 166, 22, 180, 80, 12, 80), 14), Painter.Vertical(inner, look.bottom, 22, 80));
        foreach (var (x0, x1) in new[] { (46f, 40f), (126f, 132f) })
            p.FillOutlined(Sdf.Polygon(UiArt.Points(x0, 22, x0 + 18, 22, x1 + 18, 80, x1, 80), 3), look.trimDark, 6);
        p.FillOutlined(Sdf.RoundRect(20, 74, 152, 44, 20), Painter.Radial(Color.white, look.inside, 96, 96, 80));
        p.Fill(Sdf.Ellipse(96, 92, 56, 12), Color.white.WithAlpha(0.7f));
        p.Fill(Sdf.Star(62, 86, 9, 3, 4), Color.white);
        p.Fill(Sdf.Star(132, 84, 7, 2.5f, 4), Color.white);
    }

    private static void PaintLock(Painter p, ChestLook look, float top)
    {
        p.FillOutlined(Sdf.RoundRect(78, top, 36, 42, 11), Painter.Vertical(look.trim, look.trimDark, top, top + 42), 7);
        p.Fill(Sdf.Circle(96, top + 17, 5), Painter.Ink);
        p.Fill(Sdf.Capsule(new(96, top + 19), new(96, top + 29), 3), Painter.Ink);
        p.Fill(Sdf.Ellipse(88, top + 9, 5, 3), SoftShine);
    }
}
