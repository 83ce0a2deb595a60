/*
 * Paints the dizzy character, the small star and the confetti strip. Each painter lays shapes on
 * its own canvas from back to front, then turns the canvas into a sprite under its WindowArt key.
 * The body and gold colours declared here also serve the trophy or the share picture, so a change
 * to them shows there too.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.windows;

public static partial class WindowArt
{
    private static readonly Color DizzyLight = Color.FromHex("#C9B8FF");
    private static readonly Color DizzyShade = Color.FromHex("#7C61E0");
    private static readonly Color Gold = Color.FromHex("#FFE066");
    private static readonly Color GoldDeep = Color.FromHex("#F09A1E");

    /// <summary>The caught character, 360 x 360 units: crossed eyes, an "oh" mouth, sitting on its feet. Gentle, not grim.</summary>
    private static Sprite PaintDizzy()
    {
        var p = new Painter(720, 720);
        p.Fill(Sdf.Ellipse(360, 668, 230, 34), Painter.Ink.WithAlpha(0.2f));
        // The feet go down before the body, which then covers their upper parts.
        p.FillOutlined(Sdf.Ellipse(240, 636, 84, 46), Painter.Vertical(DizzyLight, DizzyShade, 590, 680), 10);
        p.FillOutlined(Sdf.Ellipse(480, 636, 84, 46), Painter.Vertical(DizzyLight, DizzyShade, 590, 680), 10);
        p.FillOutlined(Sdf.Ellipse(360, 380, 300, 262), Painter.Radial(DizzyLight, DizzyShade, 280, 230, 470), 12);
        p.Fill(Sdf.Turned(Sdf.Ellipse(0, 0, 70, 30), 230, 220, -30), Color.white.WithAlpha(0.7f));
        foreach (var cx in new[] { 262f, 458f })
        {
            // The two strokes cross at (cx, 360), half way between y 320 and 400. The eyes sit 98
            // pixels either side of the middle, x 360.
            p.Fill(Sdf.Capsule(new Vector2(cx - 40, 320), new Vector2(cx + 40, 400), 15), Painter.Ink);
            p.Fill(Sdf.Capsule(new Vector2(cx + 40, 320), new Vector2(cx - 40, 400), 15), Painter.Ink);
        }
        p.FillOutlined(Sdf.Ellipse(360, 492, 46, 36), Color.FromHex("#5B2141"), 8);
        p.Fill(Sdf.Ellipse(196, 462, 44, 22), Color.FromHex("#FF7FA0").WithAlpha(0.55f));
        p.Fill(Sdf.Ellipse(524, 462, 44, 22), Color.FromHex("#FF7FA0").WithAlpha(0.55f));
        return p.ToSprite(Dizzy);
    }

    /// <summary>One of the stars that circle a dizzy head, 60 x 60 units.</summary>
    private static Sprite PaintSmallStar()
    {
        var p = new Painter(120, 120);
        // The gradient runs from 10 to 118: the star's centre y of 64, less and plus its radius of
        // 54.
        p.FillOutlined(Sdf.Star(60, 64, 54, 24, 5, 4), Painter.Vertical(Gold, GoldDeep, 10, 118), 7);
        return p.ToSprite(SmallStar);
    }

    /// <summary>A little paper strip, white so each piece can be tinted.</summary>
    private static Sprite PaintConfetti()
    {
        var p = new Painter(48, 28);
        p.FillOutlined(Sdf.RoundRect(2, 2, 44, 24, 8), Color.white, 4);
        return p.ToSprite(Confetti);
    }
}
