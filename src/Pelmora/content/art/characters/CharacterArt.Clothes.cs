/*
 * Registers the wearable pictures by key and paints the leaf and the bow. RegisterClothes pairs
 * each key with a factory; where one painter serves two pictures, the factory also passes the key
 * and a width or a flag. The painters work in pixels and leave ToSprite at its default scale, so a
 * sprite is half as many units wide and high as its pixels.
 */
using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    public const string Leaf = "cloth/art/leaf", Bow = "cloth/art/bow", CrownFront = "cloth/art/crown/front", CrownSide = "cloth/art/crown/side";
    public const string ScarfFront = "cloth/art/scarf/front", ScarfBack = "cloth/art/scarf/back";
    public const string ScarfSide = "cloth/art/scarf/side", ScarfTail = "cloth/art/scarf/tail";

    private static readonly Color LeafLight = Color.FromHex("#D2FF8F"), LeafDeep = Color.FromHex("#4CC23A");
    private static readonly Color BowLight = Color.FromHex("#FF9FD2"), BowDeep = Color.FromHex("#E0489A");
    private static readonly Color ScarfRed = Color.FromHex("#FF6464"), ScarfCream = Color.FromHex("#FFF1D6");
    internal static readonly Color Gold = Color.FromHex("#FFE56B"), GoldDeep = Color.FromHex("#F0A21C");

    private static void RegisterClothes(ContentRegistry content)
    {
        content.RegisterSharedSprite(Leaf, PaintLeaf);
        content.RegisterSharedSprite(Bow, PaintBow);
        // The number is the picture's width in pixels, and PaintCrown scales its horizontal layout
        // to it.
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
        // The stem goes first so that the leaves cover its upper end.
        p.FillOutlined(Sdf.Capsule(new Vector2(42, 72), new Vector2(42, 40), 4.5f), Color.FromHex("#7BC74D"), 4);
        foreach (var (x, y, turn) in new[] { (24f, 34f, 28f), (60f, 28f, -28f) })
        {
            // With y down, a positive turn is clockwise. The opposite turns raise the outer tips
            // and bring both inner ends to the stem: 24 + 20 * cos 28° is about 41.7, next to the
            // stem's x of 42.
            var leaf = Sdf.Turned(Sdf.Ellipse(0, 0, 20, 12), x, y, turn);
            p.FillOutlined(leaf, Painter.Vertical(LeafLight, LeafDeep, y - 14, y + 14), 5);
            // The vein is cut by the leaf shrunk by 7, which keeps it clear of the 5 pixel
            // outline. The ellipse's distance is scaled by its short radius, so the cut leaves 20
            // * (1 - 7 / 12), about 8.3 pixels, either side of the centre.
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
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 21, 14), 23, 27, 22), paint, 6);
        p.FillOutlined(Sdf.Turned(Sdf.Ellipse(0, 0, 21, 14), 65, 27, -22), paint, 6);
        // The knot comes after the loops to hide where their inner ends meet. Equal gradient
        // colours make it flat.
        p.FillOutlined(Sdf.Circle(44, 28, 10), Painter.Vertical(BowDeep, BowDeep, 0, 56), 5);
        p.Fill(Sdf.Circle(40, 24, 3.5f), Color.white.WithAlpha(0.7f));
        return p.ToSprite(Bow);
    }
}
