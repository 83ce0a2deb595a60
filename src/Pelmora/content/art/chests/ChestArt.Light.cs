using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chests;

public static partial class ChestArt
{
    /// <summary>A soft warm light, clear at the edge: no outline, it is light, not a thing.</summary>
    private static Sprite PaintGlow()
    {
        var p = new Painter(128, 128);
        var warm = Color.FromHex("#FFF2A8");
        p.Fill(Sdf.Circle(64, 64, 64), (x, y) =>
        {
            var d = MathF.Sqrt((x - 64) * (x - 64) + (y - 64) * (y - 64)) / 64;
            var k = Math.Clamp(1 - d, 0, 1);
            return warm.WithAlpha(k * k * 0.9f);
        });
        // Shown at 2x its pixels: a small soft picture stretches smoothly.
        return p.ToSprite(Glow, 2f);
    }

    /// <summary>A four-pointed twinkle with a golden rim.</summary>
    private static Sprite PaintSparkle()
    {
        var p = new Painter(64, 64);
        var star = Sdf.Star(32, 32, 30, 9, 4, 1);
        p.Fill(star, (x, y) => Color.Lerp(Color.white, Color.FromHex("#FFE066"), Math.Clamp(MathF.Abs(x - 32) / 30 + MathF.Abs(y - 32) / 30, 0, 1)),
            4, Color.FromHex("#D08A12"));
        p.Fill(Sdf.Circle(32, 32, 5), Color.white);
        return p.ToSprite(Sparkle);
    }
}
