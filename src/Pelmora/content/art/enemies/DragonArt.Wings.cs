/*
 * Turns four anchor points into a wing in the style of each kind, so a pose only places anchors
 * and picks the order of painting. Wing derives the outline; WingFill adds skin and bones for blue
 * and red, LeafWing paints green's leaves, and yellow's bolt is filled directly. Mirror and Shift
 * make the second wing of a pair from the first.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    /// <summary>
    /// A wing from its four anchors (shoulder, tip, lower point, shoulder again): round and puffy for blue, a
    /// lightning bolt for yellow, three sharp fingers for red, two leaves for green.
    /// </summary>
    private static void Wing(DragonPen p, DragonColor kind, DragonPalette c, Vector2[] at, bool far = false)
    {
        // Only the gradient's upper colour is darkened for a far wing; the lower one is the same
        // for both.
        var top = far ? Color.Lerp(c.wing, c.dark, 0.35f) : c.wing;
        Vector2 s = at[0], t = at[1], l = at[2], r = at[3], mid = Vector2.Lerp(t, l, 0.5f);
        switch (kind)
        {
            case DragonColor.blue:
                // The puffs' centres stop short of the anchors because each circle adds 21 to 25
                // pixels beyond its centre.
                Vector2 c1 = Vector2.Lerp(s, t, 0.8f), c2 = Vector2.Lerp(s, mid, 0.9f), c3 = Vector2.Lerp(s, l, 0.82f);
                var puffs = Sdf.Union(Sdf.Polygon([s, c1, c2, c3, r], 4), Sdf.Circle(c1.X, c1.Y, 25), Sdf.Circle(c2.X, c2.Y, 24), Sdf.Circle(c3.X, c3.Y, 21));
                WingFill(p, c, puffs, top, s, [c1, c2, c3]);
                break;
            case DragonColor.red:
                // Factors above 1 push the fingertips past the anchors. The front wing's tip (24,
                // 84) with shoulder (88, 130) becomes about (7, 72).
                Vector2 f1 = s + (t - s) * 1.26f, f2 = s + (mid - s) * 1.2f, f3 = s + (l - s) * 1.1f;
                // Notches lie between neighbouring fingertips, pulled back towards the shoulder.
                // The polygon must list tips and notches in turn, or its outline crosses itself.
                Vector2 n1 = Vector2.Lerp(s, Vector2.Lerp(f1, f2, 0.5f), 0.7f), n2 = Vector2.Lerp(s, Vector2.Lerp(f2, f3, 0.5f), 0.72f);
                WingFill(p, c, Sdf.Polygon([s, f1, n1, f2, n2, f3, r], 4), top, s, [f1, f2, f3]);
                break;
            case DragonColor.green:
                var b = Vector2.Lerp(s, r, 0.35f);
                // The lower leaf goes first so that the wider upper one overlaps it.
                LeafWing(p, c, top, b, l + (l - b) * 0.05f, 36);
                LeafWing(p, c, top, b, Vector2.Lerp(t, l, 0.4f) + (t - b) * 0.1f, 48);
                break;
            default:
                var root = Vector2.Lerp(s, r, 0.3f);
                var d = Vector2.Lerp(t, mid, 0.15f) - root;
                // Atan2(d.X, -d.Y) undoes Axis: 0 is up and positive turns right. For the front
                // wing d is about (-64, -52), so the bolt is 99 long at -0.89 radians.
                var bolt = Bolt(root.X, root.Y, d.Length() * 1.2f, MathF.Atan2(d.X, -d.Y));
                var box = bolt.Within(0);
                p.FillOutlined(bolt, Painter.Vertical(top, c.dark, box.y0, box.y1), 6);
                break;
        }
    }

    /// <summary>The wing's skin and its bones from the shoulder to the points.</summary>
    private static void WingFill(DragonPen p, DragonPalette c, Sdf.Shape shape, Color top, Vector2 root, Vector2[] points)
    {
        // The gradient spans the shape's own height, so shading fits whatever the anchors produce.
        var box = shape.Within(0);
        p.FillOutlined(shape, Painter.Vertical(top, c.dark, box.y0, box.y1), 6);
        foreach (var point in points)
            p.Fill(Sdf.Intersect(Sdf.Capsule(root, point, 2.5f), Sdf.Shrunk(shape, 6)), c.dark.WithAlpha(0.8f));
    }

    /// <summary>
    /// The leaf grows from one point to the other; half its width is added at both ends of the
    /// gradient because a slanting leaf bulges past its end points.
    /// </summary>
    private static void LeafWing(DragonPen p, DragonPalette c, Color top, Vector2 from, Vector2 to, float width)
    {
        var d = to - from;
        float angle = MathF.Atan2(d.X, -d.Y), length = d.Length();
        var leaf = Leaf(from.X, from.Y, length, width, angle);
        p.FillOutlined(leaf, Painter.Vertical(top, c.dark, MathF.Min(from.Y, to.Y) - width / 2, MathF.Max(from.Y, to.Y) + width / 2), 6);
        p.Fill(Vein(from.X, from.Y, length, angle), c.mark2.WithAlpha(0.8f));
    }

    /// <summary>Anchors drawn for the left wing, mirrored about <paramref name="axis"/> for the right.</summary>
    private static Vector2[] Mirror(Vector2[] pts, float axis) => Array.ConvertAll(pts, v => new Vector2(2 * axis - v.X, v.Y));

    /// <summary>
    /// Returns a new array, so the shared static anchors stay as they are.
    /// </summary>
    private static Vector2[] Shift(Vector2[] pts, Vector2 by) => Array.ConvertAll(pts, v => v + by);
}
