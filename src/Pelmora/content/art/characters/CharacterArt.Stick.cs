/*
 * Paints the touch stick as two pictures, a see-through ring with four arrowheads and a solid knob
 * with a shadow. Both are built round fixed centres from the outside in, so the later, smaller
 * shapes lie on top.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    /// <summary>The stick's ring: see-through, so the map shows under it; 260 units across.</summary>
    internal static Sprite PaintStickBase()
    {
        var p = new Painter(520, 520);
        const float c = 260;
        p.Fill(Sdf.Circle(c, c, 252), Painter.Ink.WithAlpha(0.35f));
        p.Fill(Sdf.Circle(c, c, 244), Painter.Radial(Color.white.WithAlpha(0.22f), Color.white.WithAlpha(0.45f), c, c, 244));
        p.Fill(Sdf.Subtract(Sdf.Circle(c, c, 170), Sdf.Circle(c, c, 162)), Color.white.WithAlpha(0.5f));
        for (var i = 0; i < 4; i++)
        {
            // Quarter turns: d points outward and n across it. For i = 0 the tip is (482, 260) and
            // the base corners are (456, 282) and (456, 238), inside the disc of radius 244.
            var a = i * MathF.PI / 2;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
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
        // The shadow has the knob's radius but sits 10 lower, so it shows as a crescent below.
        p.Fill(Sdf.Circle(110, 118, 100), Painter.Ink.WithAlpha(0.3f));
        p.FillOutlined(Sdf.Circle(110, 108, 100), Painter.Radial(Color.white, Color.FromHex("#BFE4FF"), 84, 78, 130), 8);
        p.Fill(Sdf.Ellipse(84, 64, 36, 16), Color.white.WithAlpha(0.85f));
        return p.ToSprite(StickKnob);
    }
}
