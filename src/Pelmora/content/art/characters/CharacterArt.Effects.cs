/*
 * Pairs the names of the puff, spirit, sparkle, stick and gift pictures with the methods that
 * paint them, and paints the first three. These painters open a Painter of the picture's size, lay
 * shapes one over another and turn the result into a sprite under the name it was registered with.
 * In a picture y grows downward, and a later fill covers an earlier one, so the order of the calls
 * is part of the drawing.
 */
using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    public const string Puff = "person/death/puff", Spirit = "person/death/spirit", Sparkle = "person/death/sparkle";
    public const string StickBase = "ui/stick/base", StickKnob = "ui/stick/knob", Gift = "person/locked/gift";

    private static void RegisterEffects(ContentRegistry content)
    {
        content.RegisterSharedSprite(Puff, PaintPuff);
        content.RegisterSharedSprite(Spirit, PaintSpirit);
        content.RegisterSharedSprite(Sparkle, PaintSparkle);
        content.RegisterSharedSprite(StickBase, PaintStickBase);
        content.RegisterSharedSprite(StickKnob, PaintStickKnob);
        content.RegisterSharedSprite(Gift, PaintGift);
    }

    /// <summary>A round cloud of smoke that hides the character as it goes.</summary>
    private static Sprite PaintPuff()
    {
        var p = new Painter(240, 220);
        // One union gives the cloud a single outline instead of a ring round each circle. The
        // circles reach from x 16 to 224 and down to y 212, which leaves 8 below them in the 220
        // high picture.
        var puff = Sdf.Union(Sdf.Circle(120, 120, 70), Sdf.Circle(62, 132, 46), Sdf.Circle(178, 132, 46), Sdf.Circle(86, 72, 44),
            Sdf.Circle(156, 76, 42), Sdf.Circle(120, 170, 42), Sdf.Circle(70, 176, 30), Sdf.Circle(172, 176, 30));
        p.FillOutlined(puff, Painter.Radial(Color.white, Color.FromHex("#D7D0EA"), 104, 86, 150), 8);
        p.Fill(Sdf.Ellipse(92, 70, 20, 10), Color.white.WithAlpha(0.9f));
        return p.ToSprite(Puff);
    }

    /// <summary>A little sleepy spirit with a halo, floating up from the puff.</summary>
    private static Sprite PaintSpirit()
    {
        var p = new Painter(120, 140);
        p.Fill(Sdf.Subtract(Sdf.Ellipse(60, 18, 28, 9), Sdf.Ellipse(60, 18, 19, 4.5f)), Color.FromHex("#FFE56B"));
        // The polygon starts on the circle's widest line, x 22 to 98 at y 70, so the sides run
        // down to the zigzag hem without a step.
        var body = Sdf.Union(Sdf.Circle(60, 70, 38), Sdf.Polygon(UiArt.Points(22, 70, 98, 70, 92, 128, 74, 116, 60, 132, 46, 116, 28, 128), 4));
        p.FillOutlined(body, Painter.Vertical(Color.white, Color.FromHex("#DCD6F2"), 30, 130), 7);
        // Taking away the same circle moved 5 up leaves a crescent from y 69 to 74, which reads as
        // a closed eye.
        foreach (var x in new[] { 46f, 74f }) p.Fill(Sdf.Subtract(Sdf.Circle(x, 66, 8), Sdf.Circle(x, 61, 8)), Painter.Ink);
        p.Fill(Sdf.Ellipse(60, 86, 7, 5), Color.FromHex("#5B2141"));
        p.Fill(Sdf.Ellipse(36, 80, 8, 5), Blush.WithAlpha(0.5f));
        p.Fill(Sdf.Ellipse(84, 80, 8, 5), Blush.WithAlpha(0.5f));
        return p.ToSprite(Spirit);
    }

    private static Sprite PaintSparkle()
    {
        var p = new Painter(48, 48);
        p.FillOutlined(Sdf.Star(24, 24, 22, 8, 4, 2), Painter.Radial(Color.white, Color.FromHex("#FFE56B"), 24, 24, 20), 4);
        return p.ToSprite(Sparkle);
    }
}
