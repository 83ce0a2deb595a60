/*
 * Registers the white menu symbols: two arrows, the shop's flask and the achievement cup. Each is
 * described as one combined shape on a 240 x 240 picture and handed to WhiteIcon, which adds the
 * shadow, white fill and outline, so the symbols share one look.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.meta;

public static partial class MetaArt
{
    private static void RegisterIcons(ContentRegistry content)
    {
        content.RegisterSharedSprite(ArrowLeft, () => WhiteIcon(ArrowLeft, Arrow(left: true)));
        content.RegisterSharedSprite(ArrowRight, () => WhiteIcon(ArrowRight, Arrow(left: false)));
        // A round magic flask with a star on it: the spell shop.
        content.RegisterSharedSprite(IconShop, () => WhiteIcon(IconShop, Sdf.Union(
            Sdf.Subtract(Sdf.Circle(120, 146, 66), Sdf.Star(120, 150, 34, 15, 5, 3)),
            Sdf.RoundRect(96, 54, 48, 50, 10), Sdf.RoundRect(84, 36, 72, 26, 12))));
        // A cup with two handles: the achievements.
        content.RegisterSharedSprite(IconCup, () => WhiteIcon(IconCup, Sdf.Union(
            Sdf.Union(Sdf.RoundRect(64, 40, 112, 40, 14), Sdf.Intersect(Sdf.Circle(120, 72, 58), Sdf.Of((_, y) => 72 - y))),
            WindowRing(60, 92, 24, 9), WindowRing(180, 92, 24, 9),
            Sdf.RoundRect(106, 126, 28, 44, 6), Sdf.RoundRect(72, 166, 96, 32, 10))));
    }

    private static Sdf.Shape Arrow(bool left)
    {
        // The two are mirror images about x = 120: 54 becomes 240 - 54 = 186 and 150 becomes 90.
        var pts = left ? UiArt.Points(54, 120, 150, 44, 150, 196) : UiArt.Points(186, 120, 90, 44, 90, 196);
        return Sdf.Polygon(pts, 16);
    }

    private static Sdf.Shape WindowRing(float cx, float cy, float r, float halfWidth) => Sdf.Shell(Sdf.Circle(cx, cy, r), halfWidth);

    private static Sdf.Shape Above(float at) => Sdf.Of((_, y) => y - at);

    /// <summary>A white symbol with the house outline and a soft drop shadow, 120 x 120 units.</summary>
    private static Sprite WhiteIcon(string name, Sdf.Shape shape)
    {
        var p = new Painter(240, 240);
        // Shadow and symbol are both grown by 8, which fattens the shape but also narrows its
        // holes: a cup handle's opening shrinks from radius 15 to 7. Leave room for that in new
        // shapes, both inside and at the border.
        p.Fill(Sdf.Grown(Sdf.Moved(shape, 0, 6), 8), Color.FromHex("#2B214055"));
        p.FillOutlined(Sdf.Grown(shape, 8), Color.white, 8);
        return p.ToSprite(name);
    }
}
