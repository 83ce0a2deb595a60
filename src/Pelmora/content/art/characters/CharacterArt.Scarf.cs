/*
 * Paints the striped scarf as a front or back picture, a side band and a loose tail. The pieces
 * take their colour from Stripes, which looks at the position in the picture and not at the shape,
 * so overlapping pieces share one pattern.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    /// <summary>A striped scarf seen from the front (one end hanging) or the back (both ends hanging in the middle).</summary>
    private static Sprite PaintScarf(string name, bool back)
    {
        var p = new Painter(164, 72);
        var stripes = Stripes(16);
        var ends = back
            ? Sdf.Union(Sdf.RoundRect(64, 26, 18, 42, 8), Sdf.RoundRect(82, 28, 18, 40, 8))
            : Sdf.Turned(Sdf.RoundRect(-10, 0, 20, 44, 8), 116, 26, 8);
        // The ends come first so that the band covers their tops and they seem to hang from under
        // it.
        p.FillOutlined(ends, stripes, 6);
        p.FillOutlined(Band(164), stripes, 6);
        return p.ToSprite(name);
    }

    /// <summary>
    /// Joins 12 capsules along a parabola that sags in the middle: y is 14 at both ends and 32 at t
    /// 0.5. Neighbours share an end point, so no gap opens.
    /// </summary>
    private static Sdf.Shape Band(float w)
    {
        var pieces = new List<Sdf.Shape>();
        for (var i = 0; i < 12; i++)
        {
            float Y(float t) => 14 + 18 * (1 - (2 * t - 1) * (2 * t - 1));
            var (t0, t1) = (i / 12f, (i + 1) / 12f);
            pieces.Add(Sdf.Capsule(new Vector2(10 + t0 * (w - 20), Y(t0)), new Vector2(10 + t1 * (w - 20), Y(t1)), 9));
        }
        return Sdf.Union(pieces.ToArray());
    }

    /// <summary>
    /// Slanted stripes: even steps are red, odd ones cream. With width 16 the point (20, 10) gives
    /// 23 / 16, step 1, cream.
    /// </summary>
    private static Func<float, float, Color> Stripes(float width) =>
        (x, y) => ((int)MathF.Floor((x + y * 0.3f) / width) & 1) == 0 ? ScarfRed : ScarfCream;

    private static Sprite PaintScarfSide()
    {
        var p = new Painter(92, 48);
        p.FillOutlined(Sdf.Capsule(new Vector2(12, 20), new Vector2(80, 28), 10), Stripes(14), 6);
        return p.ToSprite(ScarfSide);
    }

    private static Sprite PaintScarfTail()
    {
        var p = new Painter(64, 44);
        var tail = Sdf.Union(Sdf.Capsule(new Vector2(56, 14), new Vector2(30, 22), 9), Sdf.Capsule(new Vector2(30, 22), new Vector2(10, 32), 8));
        p.FillOutlined(tail, Stripes(12), 6);
        return p.ToSprite(ScarfTail);
    }
}
