/*
 * Composes a whole chest, open or closed, by painting back to front on one canvas of 192 by 200.
 * PaintChest calls PaintOpenTop before the body, so the front hides its lower edge, but PaintLid
 * after it, so the shut lid overlaps the body's top. The lock comes last in both cases, and the
 * finished sprite takes its name from Open or Closed.
 */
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
        // Shut, the lock spans y 86 to 128 and bridges the lid's lower edge at 108; open, it drops
        // to 98, just under the body's top at 96.
        PaintLock(p, look, open ? 98 : 86);
        return p.ToSprite(open ? Open(look) : Closed(look));
    }

    private static void PaintLock(Painter p, ChestLook look, float top)
    {
        p.FillOutlined(Sdf.RoundRect(78, top, 36, 42, 11), Painter.Vertical(look.trim, look.trimDark, top, top + 42), 7);
        p.Fill(Sdf.Circle(96, top + 17, 5), Painter.Ink);
        p.Fill(Sdf.Capsule(new(96, top + 19), new(96, top + 29), 3), Painter.Ink);
        p.Fill(Sdf.Ellipse(88, top + 9, 5, 3), SoftShine);
    }
}
