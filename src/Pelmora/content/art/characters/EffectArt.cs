/*
 * Paints the pictures that go with the characters and registers them by name: smoke, spirit,
 * sparkle, present and touch stick. CharacterArt.Register calls Register here. The painters share
 * no state beyond constants and colours, some of which come from CharacterArt and ClothesArt
 * through the static usings, so Blush and the two golds are changed there. Shapes are laid from
 * back to front, with y growing downward.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;
using System.Numerics;
using static Pelmora.content.art.characters.CharacterArt;
using static Pelmora.content.art.characters.ClothesArt;

namespace Pelmora.content.art.characters;

/// <summary>What goes with the characters: the puff of smoke, the spirit and sparkle of a caught character, the
/// present the locked dragon waits in, and the stick's ring and knob.</summary>
public static class EffectArt
{
    /// <summary>
    /// These names serve both as registry names and as the names given to ToSprite, so a rename
    /// here keeps the two in step.
    /// </summary>
    public const string Puff = "person/death/puff", Spirit = "person/death/spirit", Sparkle = "person/death/sparkle";
    public const string StickBase = "ui/stick/base", StickKnob = "ui/stick/knob", Gift = "person/locked/gift";

    public static void Register(ContentRegistry content)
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
        // The eight circles are merged before the fill, so the outline and the gradient treat the
        // cloud as one body and no inner edges show.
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
        // A smaller ellipse cut out of a larger one makes the halo, 9 wide at the sides and 4.5 at
        // top and bottom, which looks like a ring seen at a slant.
        p.Fill(Sdf.Subtract(Sdf.Ellipse(60, 18, 28, 9), Sdf.Ellipse(60, 18, 19, 4.5f)), Color.FromHex("#FFE56B"));
        var body = Sdf.Union(Sdf.Circle(60, 70, 38), Sdf.Polygon(UiArt.Points(22, 70, 98, 70, 92, 128, 74, 116, 60, 132, 46, 116, 28, 128), 4));
        p.FillOutlined(body, Painter.Vertical(Color.white, Color.FromHex("#DCD6F2"), 30, 130), 7);
        // The cutting circle has the same radius and sits 5 higher, so what remains is the lower
        // rim: a sleeping eye curved downward.
        foreach (var x in new[] { 46f, 74f }) p.Fill(Sdf.Subtract(Sdf.Circle(x, 66, 8), Sdf.Circle(x, 61, 8)), Painter.Ink);
        p.Fill(Sdf.Ellipse(60, 86, 7, 5), Color.FromHex("#5B2141"));
        p.Fill(Sdf.Ellipse(36, 80, 8, 5), Blush.WithAlpha(0.5f));
        p.Fill(Sdf.Ellipse(84, 80, 8, 5), Blush.WithAlpha(0.5f));
        return p.ToSprite(Spirit);
    }

    private static Sprite PaintSparkle()
    {
        var p = new Painter(48, 48);
        // The star and its gradient share the centre (24, 24), the middle of the picture, so the
        // glow fades evenly to yellow towards the tips.
        p.FillOutlined(Sdf.Star(24, 24, 22, 8, 4, 2), Painter.Radial(Color.white, Color.FromHex("#FFE56B"), 24, 24, 20), 4);
        return p.ToSprite(Sparkle);
    }

    /// <summary>A wrapped present with a bow: the locked dragon waits inside one.</summary>
    private static Sprite PaintGift()
    {
        // Everything is centred on x 70. The bow's loops go first so that the lid covers their
        // lower parts.
        var p = new Painter(140, 140);
        var red = Painter.Vertical(Color.FromHex("#FF7A7A"), Color.FromHex("#E0403E"), 50, 136);
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 24, 14), 46, 34, 25), Painter.Vertical(Gold, GoldDeep, 18, 50), 6);
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 24, 14), 94, 34, -25), Painter.Vertical(Gold, GoldDeep, 18, 50), 6);
        p.FillOutlined(Sdf.RoundRect(14, 66, 112, 70, 12), red, 7);
        // The lid reaches 8 past the box on both sides, and covers its top 10, from y 66 to 76, so
        // no gap shows between them.
        p.FillOutlined(Sdf.RoundRect(6, 46, 128, 30, 10), Painter.Vertical(Color.FromHex("#FF9A9A"), Color.FromHex("#F05050"), 46, 76), 7);
        // Painted after box and lid so that the ribbon crosses both; the knot then hides its upper
        // end at y 50.
        p.Fill(Sdf.RoundRect(60, 50, 20, 84, 4), Painter.Vertical(Gold, GoldDeep, 46, 136));
        p.FillOutlined(Sdf.Circle(70, 44, 11), Painter.Vertical(Gold, GoldDeep, 33, 55), 5);
        p.Fill(Sdf.Ellipse(36, 56, 14, 5), Color.white.WithAlpha(0.6f));
        return p.ToSprite(Gift);
    }

    /// <summary>The stick's ring: see-through, so the map shows under it; 260 units across.</summary>
    internal static Sprite PaintStickBase()
    {
        var p = new Painter(520, 520);
        const float c = 260;
        // The dark disc is 8 wider in radius than the pale one laid over it, which leaves a dark
        // rim that marks the edge on light ground.
        p.Fill(Sdf.Circle(c, c, 252), Painter.Ink.WithAlpha(0.35f));
        p.Fill(Sdf.Circle(c, c, 244), Painter.Radial(Color.white.WithAlpha(0.22f), Color.white.WithAlpha(0.45f), c, c, 244));
        p.Fill(Sdf.Subtract(Sdf.Circle(c, c, 170), Sdf.Circle(c, c, 162)), Color.white.WithAlpha(0.5f));
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // This is d turned by a quarter, so adding and subtracting 22 times n gives a base 44
            // wide, square to the direction. For i = 1 the tip is at about (260, 482), the bottom
            // of the ring.
            var n = new Vector2(-d.Y, d.X);
            var tip = new Vector2(c, c) + d * 222;
            var bar = new Vector2(c, c) + d * 196;
            p.Fill(Sdf.Polygon([tip, bar + n * 22, bar - n * 22], 4), Color.white.WithAlpha(0.85f));
        }
        return p.ToSprite(StickBase);
    }

    private static Sprite PaintStickKnob()
    {
        var p = new Painter(220, 220);
        // With equal radii and centres 10 apart, the shadow shows under the knob and ends at y
        // 218, just inside the 220 high picture.
        p.Fill(Sdf.Circle(110, 118, 100), Painter.Ink.WithAlpha(0.3f));
        p.FillOutlined(Sdf.Circle(110, 108, 100), Painter.Radial(Color.white, Color.FromHex("#BFE4FF"), 84, 78, 130), 8);
        p.Fill(Sdf.Ellipse(84, 64, 36, 16), Color.white.WithAlpha(0.85f));
        return p.ToSprite(StickKnob);
    }
}
