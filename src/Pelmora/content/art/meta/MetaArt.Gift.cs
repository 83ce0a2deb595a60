/*
 * Paints the menu's single pictures: the present, the glow, the pedestal, the padlock and the
 * rating star. Each method fills its own Painter from back to front and returns a sprite, and none
 * depends on another having run. Solidity comes from overlap: a part that should look nearer is
 * painted later and hides the edge of the one behind.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.meta;

public static partial class MetaArt
{
    private static readonly Color GiftRed = Color.FromHex("#FF6F8E");
    private static readonly Color GiftRedDeep = Color.FromHex("#D93A6A");

    /// <summary>A fat present with a golden bow and ribbon: a prize waits. 120 x 120 units.</summary>
    private static Sprite PaintGift()
    {
        var p = new Painter(240, 240);
        p.Fill(Sdf.RoundRect(28, 110, 184, 124, 22), Shadow);
        // Bow loops first, then box, lid, ribbon and knot. The lid, from 76 down, hides the lower
        // part of the loops, and the knot at the end covers the spot where loops and ribbon meet.
        var bow = Painter.Vertical(Gold, GoldDeep, 20, 90);
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 40, 24), 82, 62, 28), bow, 8);
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 40, 24), 158, 62, -28), bow, 8);
        p.FillOutlined(Sdf.RoundRect(30, 112, 180, 116, 20), Painter.Vertical(GiftRed, GiftRedDeep, 112, 228), 8);
        p.FillOutlined(Sdf.RoundRect(16, 76, 208, 52, 16), Painter.Vertical(Color.FromHex("#FF98AE"), GiftRed, 76, 128), 8);
        // Runs from 80 to 224, just short of the lid's top at 76 and the box's bottom at 228, so
        // it doesn't paint over the outline there.
        p.Fill(Sdf.RoundRect(104, 80, 32, 144, 6), Painter.Vertical(Gold, GoldDeep, 80, 224));
        p.FillOutlined(Sdf.Circle(120, 74, 20), Painter.Vertical(Gold, GoldDeep, 54, 94), 7);
        p.Fill(Sdf.RoundRect(36, 86, 48, 12, 6), Shine);
        p.Fill(Sdf.Star(190, 150, 14, 5, 4), Color.white.WithAlpha(0.9f));
        return p.ToSprite(Gift);
    }

    /// <summary>A soft warm halo laid behind a button or a prize.</summary>
    private static Sprite PaintGlow()
    {
        var p = new Painter(256, 256);
        // The alpha reaches 0 at radius 127, the circle's own edge, so the halo fades out with no
        // visible rim.
        p.Fill(Sdf.Circle(128, 128, 127), Painter.Radial(Color.FromHex("#FFF6A0").WithAlpha(0.95f), Color.FromHex("#FFD84D").WithAlpha(0f), 128, 128, 127));
        return p.ToSprite(Glow, 1f);
    }

    /// <summary>The round stand the chosen character stands on in the menu.</summary>
    private static Sprite PaintPedestal()
    {
        var p = new Painter(520, 200);
        p.Fill(Sdf.Ellipse(260, 118, 250, 70), Shadow);
        p.FillOutlined(Sdf.Ellipse(260, 104, 244, 70), Painter.Vertical(Color.FromHex("#B98CFF"), Color.FromHex("#7A4FD6"), 34, 174), 9);
        // The top face is smaller and sits 20 higher, so the lower ellipse shows beneath it as the
        // side of the stand.
        p.FillOutlined(Sdf.Ellipse(260, 84, 216, 48), Painter.Vertical(Color.FromHex("#E6D4FF"), Color.FromHex("#B792FF"), 36, 132), 8);
        p.Fill(Sdf.Ellipse(190, 70, 70, 14), Shine);
        return p.ToSprite(Pedestal);
    }

    /// <summary>A chubby golden padlock: for grown-ups, or not yours yet.</summary>
    private static Sprite PaintPadlock()
    {
        var p = new Painter(200, 240);
        // Cutting the inner shape out leaves a bow 26 thick. The cut runs on to 152, past the
        // outer shape's end at 146, so the bow is open below; the body, from 96 down, hides those
        // ends.
        p.FillOutlined(Sdf.Subtract(Sdf.RoundRect(46, 16, 108, 130, 54), Sdf.RoundRect(72, 42, 56, 110, 28)),
            Painter.Vertical(Color.FromHex("#E4E8F4"), Color.FromHex("#9AA3BD"), 16, 146), 8);
        p.Fill(Sdf.RoundRect(24, 104, 152, 126, 28), Shadow);
        p.FillOutlined(Sdf.RoundRect(24, 96, 152, 126, 28), Painter.Vertical(Gold, GoldDeep, 96, 222), 9);
        p.FillOutlined(Sdf.Union(Sdf.Circle(100, 146, 18), Sdf.RoundRect(91, 150, 18, 40, 8)), Painter.Ink, 0);
        p.Fill(Sdf.RoundRect(40, 110, 40, 14, 7), Shine);
        return p.ToSprite(Padlock);
    }

    /// <summary>A rating star: lit gold with a shine, or a pale one waiting. 130 x 130 units.</summary>
    private static Sprite PaintStar(string name, bool lit)
    {
        var p = new Painter(260, 260);
        // Lit and unlit stars share this shape and differ in colours and shine, so one can replace
        // the other without a shift.
        var star = Sdf.Star(130, 136, 118, 54, 5, 12);
        p.Fill(Sdf.Moved(star, 0, 8), Shadow);
        p.FillOutlined(star, lit ? Painter.Vertical(Color.FromHex("#FFF08A"), Color.FromHex("#FFB420"), 20, 250)
            : Painter.Vertical(Color.FromHex("#EEF0FA"), Color.FromHex("#C6CAE0"), 20, 250), 9);
        if (lit) p.Fill(Sdf.Ellipse(104, 96, 26, 12), Shine);
        return p.ToSprite(name);
    }
}
