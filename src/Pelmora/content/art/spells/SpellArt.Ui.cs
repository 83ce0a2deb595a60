using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.spells;

public static partial class SpellArt
{
    /// <summary>The protection's bubble: a thin glassy sphere with a rainbow rim and a big shine.</summary>
    private static Sprite PaintBubble()
    {
        var p = new Painter(280, 280);
        var c = new Vector2(140, 140);
        p.Fill(Sdf.Circle(c.X, c.Y, 132), (x, y) =>
        {
            var d = Vector2.Distance(new Vector2(x, y), c) / 132;
            var rim = MathF.Pow(Math.Clamp(d, 0, 1), 6);
            var hue = Color.Lerp(Color.FromHex("#9AE6FF"), Color.FromHex("#F3A6FF"), Math.Clamp((x - 20) / 240, 0, 1));
            return hue.WithAlpha(0.12f + 0.6f * rim);
        }, 5, Color.FromHex("#5C7FD8"));
        p.Fill(Sdf.Ellipse(92, 84, 34, 18), Shine);
        p.Fill(Sdf.Circle(200, 196, 10), SoftShine);
        return p.ToSprite(Bubble);
    }

    /// <summary>The wall's little clock: a cream disc, the fill is drawn over it.</summary>
    private static Sprite PaintClockBack()
    {
        var p = new Painter(64, 64);
        p.FillOutlined(Sdf.Circle(32, 32, 29), Color.FromHex("#FFF4DA"), 5);
        return p.ToSprite(ClockBack);
    }

    private static Sprite PaintClockFill()
    {
        var p = new Painter(64, 64);
        p.Fill(Sdf.Circle(32, 32, 20), Painter.Radial(Color.FromHex("#FFD36B"), Color.FromHex("#FF8A3E"), 28, 28, 22));
        return p.ToSprite(ClockFill);
    }

    /// <summary>The bonus row's round badge behind an icon.</summary>
    private static Sprite PaintBadgeBack()
    {
        var p = new Painter(240, 240);
        p.Fill(Sdf.Circle(120, 126, 110), Shadow);
        p.FillOutlined(Sdf.Circle(120, 120, 110), Painter.Vertical(Color.FromHex("#FFF8E6"), Color.FromHex("#FFDDA0"), 10, 230), 8);
        return p.ToSprite(BadgeBack);
    }

    /// <summary>The ring round the badge whose sweep shows the time left.</summary>
    private static Sprite PaintBadgeRing()
    {
        var p = new Painter(240, 240);
        p.Fill(Sdf.Subtract(Sdf.Circle(120, 120, 104), Sdf.Circle(120, 120, 86)),
            Painter.Vertical(Color.FromHex("#8CEB5A"), Color.FromHex("#3FB52E"), 16, 224));
        return p.ToSprite(BadgeRing);
    }
}
