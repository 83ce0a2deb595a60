/*
 * Paints the clothes and registers them by name; CharacterArt.Register calls Register here along
 * with the other art classes. The painters build a picture from back to front, with y growing
 * downward, and return it as a sprite. Crown and scarf each have one painter that serves two
 * names, while the side scarf and its tail have their own. Band and Stripes give the scarf its
 * shape and pattern.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;
using System.Numerics;
using static Pelmora.content.art.characters.CharacterArt;

namespace Pelmora.content.art.characters;

/// <summary>The clothes a character can wear: a sprout, a bow, a crown and a striped scarf, each in the poses it is
/// seen in.</summary>
public static class ClothesArt
{
    public const string Leaf = "cloth/art/leaf", Bow = "cloth/art/bow", CrownFront = "cloth/art/crown/front", CrownSide = "cloth/art/crown/side";
    public const string ScarfFront = "cloth/art/scarf/front", ScarfBack = "cloth/art/scarf/back";
    public const string ScarfSide = "cloth/art/scarf/side", ScarfTail = "cloth/art/scarf/tail";

    private static readonly Color LeafLight = Color.FromHex("#D2FF8F"), LeafDeep = Color.FromHex("#4CC23A");
    private static readonly Color BowLight = Color.FromHex("#FF9FD2"), BowDeep = Color.FromHex("#E0489A");
    private static readonly Color ScarfRed = Color.FromHex("#FF6464"), ScarfCream = Color.FromHex("#FFF1D6");
    /// <summary>
    /// Internal because the ribbon and bow of the present in EffectArt use the same gold.
    /// </summary>
    internal static readonly Color Gold = Color.FromHex("#FFE56B"), GoldDeep = Color.FromHex("#F0A21C");

    /// <summary>
    /// A painter that serves two names gets its name through a lambda. The constant then stands
    /// twice on the line, as registry name and as sprite name, and the two have to stay equal.
    /// </summary>
    public static void Register(ContentRegistry content)
    {
        content.RegisterSharedSprite(Leaf, PaintLeaf);
        content.RegisterSharedSprite(Bow, PaintBow);
        content.RegisterSharedSprite(CrownFront, () => PaintCrown(CrownFront, 96));
        content.RegisterSharedSprite(CrownSide, () => PaintCrown(CrownSide, 74));
        content.RegisterSharedSprite(ScarfFront, () => PaintScarf(ScarfFront, false));
        content.RegisterSharedSprite(ScarfBack, () => PaintScarf(ScarfBack, true));
        content.RegisterSharedSprite(ScarfSide, PaintScarfSide);
        content.RegisterSharedSprite(ScarfTail, PaintScarfTail);
    }

    /// <summary>A sprout: a short stem with two round leaves.</summary>
    private static Sprite PaintLeaf()
    {
        var p = new Painter(84, 76);
        p.FillOutlined(Sdf.Capsule(new Vector2(42, 72), new Vector2(42, 40), 4.5f), Color.FromHex("#7BC74D"), 4);
        foreach (var (x, y, turn) in new[] { (24f, 34f, 28f), (60f, 28f, -28f) })
        {
            // The leaf is drawn flat round (0, 0), then turned and moved. Vein and shine use the
            // same turn, so they follow the leaf, but the gradient runs straight down the picture
            // whatever the turn.
            var leaf = Sdf.Turned(Sdf.Ellipse(0, 0, 20, 12), x, y, turn);
            p.FillOutlined(leaf, Painter.Vertical(LeafLight, LeafDeep, y - 14, y + 14), 5);
            // The vein is 28 long before its round ends; cutting it with the leaf shrunk by 7
            // stops it about 13 from the centre, clear of the outline.
            p.Fill(Sdf.Intersect(Sdf.Shrunk(leaf, 7), Sdf.Turned(Sdf.Capsule(new Vector2(-14, 0), new Vector2(14, 0), 1.6f), x, y, turn)),
                LeafDeep.WithAlpha(0.8f));
            p.Fill(Sdf.Turned(Sdf.Ellipse(0, 0, 6, 3), x - 4, y - 5, turn), Color.white.WithAlpha(0.6f));
        }
        return p.ToSprite(Leaf);
    }

    private static Sprite PaintBow()
    {
        var p = new Painter(88, 56);
        var paint = Painter.Vertical(BowLight, BowDeep, 8, 50);
        // The loops mirror each other about x 44, with opposite turns. The knot is painted after
        // them to cover the place where they meet.
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 21, 14), 23, 27, 22), paint, 6);
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 21, 14), 65, 27, -22), paint, 6);
        p.FillOutlined(Sdf.Circle(44, 28, 10), Painter.Vertical(BowDeep, BowDeep, 0, 56), 5);
        p.Fill(Sdf.Circle(40, 24, 3.5f), Color.white.WithAlpha(0.7f));
        return p.ToSprite(Bow);
    }

    /// <summary>A gold crown with three points and gems; narrower when seen from the side.</summary>
    private static Sprite PaintCrown(string name, int w)
    {
        var p = new Painter(w, 64);
        // Turns a fraction of the width into x with a margin of 4 on both sides. The middle, 0.5,
        // is 48 for the front crown of 96 and 37 for the side one of 74, so points and gems move
        // closer together while heights and gem sizes stay.
        float X(float f) => 4 + f * (w - 8);
        var crown = Sdf.Polygon(UiArt.Points(X(0.04f), 60, X(0.96f), 60, X(1f), 16, X(0.75f), 36, X(0.5f), 8, X(0.25f), 36, X(0f), 16), 4);
        p.FillOutlined(crown, Painter.Vertical(Gold, GoldDeep, 8, 60), 6);
        // The shape 44 - y is inside below y 44, so this darkens a strip along the foot of the
        // crown. Shrinking by 6 keeps it off the edge, and the gems painted next sit on it.
        p.Fill(Sdf.Intersect(Sdf.Shrunk(crown, 6), Sdf.Of((_, y) => 44 - y)), GoldDeep.WithAlpha(0.7f));
        p.FillOutlined(Sdf.Circle(X(0.5f), 48, 6.5f), Color.FromHex("#FF5A7A"), 3);
        p.FillOutlined(Sdf.Circle(X(0.2f), 50, 4.5f), Color.FromHex("#5AC8FF"), 3);
        p.FillOutlined(Sdf.Circle(X(0.8f), 50, 4.5f), Color.FromHex("#6BE07A"), 3);
        foreach (var (f, y) in new[] { (0f, 14f), (0.5f, 6f), (1f, 14f) }) p.FillOutlined(Sdf.Circle(X(f), y, 5), Color.FromHex("#FFF6B8"), 3);
        return p.ToSprite(name);
    }

    /// <summary>A striped scarf seen from the front (one end hanging) or the back (both ends hanging in the middle).</summary>
    private static Sprite PaintScarf(string name, bool back)
    {
        var p = new Painter(164, 72);
        var stripes = Stripes(16);
        // The two back ends touch at x 82, the middle of the picture, and both finish at y 68. The
        // front end is drawn round its own top centre, so it swings from there when turned by 8.
        var ends = back
            ? Sdf.Union(Sdf.RoundRect(64, 26, 18, 42, 8), Sdf.RoundRect(82, 28, 18, 40, 8))
            : Sdf.Turned(Sdf.RoundRect(-10, 0, 20, 44, 8), 116, 26, 8);
        p.FillOutlined(ends, stripes, 6);
        p.FillOutlined(Band(164), stripes, 6);
        return p.ToSprite(name);
    }

    private static Sdf.Shape Band(float w)
    {
        var pieces = new List<Sdf.Shape>();
        for (var i = 0; i < 12; i++)
        {
            // The parabola gives 14 at t 0, 27.5 at 0.25 and 32 at 0.5. Since y grows downward,
            // the band hangs lowest in the middle.
            float Y(float t) => 14 + 18 * (1 - (2 * t - 1) * (2 * t - 1));
            var (t0, t1) = (i / 12f, (i + 1) / 12f);
            pieces.Add(Sdf.Capsule(new Vector2(10 + t0 * (w - 20), Y(t0)), new Vector2(10 + t1 * (w - 20), Y(t1)), 9));
        }
        return Sdf.Union(pieces.ToArray());
    }

    /// <summary>
    /// Adding 0.3 of y moves the stripe edges 3 to the left for every 10 down. Floor, unlike a
    /// plain cast, keeps the stripes equally wide below zero too.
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
        // Two capsules meet at (30, 22) and narrow from radius 9 to 8, so the tail thins as it
        // falls away to the left.
        var tail = Sdf.Union(Sdf.Capsule(new Vector2(56, 14), new Vector2(30, 22), 9), Sdf.Capsule(new Vector2(30, 22), new Vector2(10, 32), 8));
        p.FillOutlined(tail, Stripes(12), 6);
        return p.ToSprite(ScarfTail);
    }
}
