/*
 * Registers the white button symbols, each as a key and a factory that builds a distance shape and
 * hands it to one shared painter. The key also becomes the sprite's name. Shapes are laid out in a
 * 240 x 240 pixel square with y down and must leave a margin for the growth and shadow added by
 * Icon.
 */
using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art;

public static partial class UiArt
{
    public const string IconPlay = "ui/icon/play";
    public const string IconOk = "ui/icon/ok";
    public const string IconClose = "ui/icon/close";
    public const string IconHome = "ui/icon/home";
    public const string IconBack = "ui/icon/back";

    private static readonly Color IconFill = Color.white;

    private static void RegisterIcons(ContentRegistry content)
    {
        content.RegisterSharedSprite(IconPlay, () => Icon(IconPlay, Sdf.Polygon(Points(70, 44, 70, 196, 196, 120), 14)));
        content.RegisterSharedSprite(IconOk, () => Icon(IconOk, Sdf.Union(
            Sdf.Capsule(new Vector2(56, 124), new Vector2(100, 170), 20),
            Sdf.Capsule(new Vector2(100, 170), new Vector2(186, 72), 20))));
        content.RegisterSharedSprite(IconClose, () => Icon(IconClose, Sdf.Union(
            Sdf.Capsule(new Vector2(66, 66), new Vector2(174, 174), 20),
            Sdf.Capsule(new Vector2(174, 66), new Vector2(66, 174), 20))));
        // The rounded roof reaches down to y 126 and the walls start at 110; this overlap keeps an
        // ink line from showing at the seam.
        content.RegisterSharedSprite(IconHome, () => Icon(IconHome, Sdf.Union(
            Sdf.Polygon(Points(120, 36, 210, 118, 30, 118), 8),
            Sdf.RoundRect(58, 110, 124, 94, 10))));
        content.RegisterSharedSprite(IconBack, () => Icon(IconBack, Sdf.Union(
            Sdf.Polygon(Points(40, 120, 120, 50, 120, 190), 10),
            Sdf.RoundRect(100, 95, 104, 50, 14))));
    }

    /// <summary>A white symbol with the house outline, 120 x 120 units.</summary>
    private static Sprite Icon(string name, Sdf.Shape shape)
    {
        var p = new Painter(240, 240);
        p.Fill(Sdf.Grown(Sdf.Moved(shape, 0, 6), 8), Color.FromHex("#2B214055"));
        // Growing by 8 and outlining 8 inward puts the ink around the given shape, so its white
        // keeps its full width: a stroke of radius 20 becomes 28, of which 8 is ink.
        p.FillOutlined(Sdf.Grown(shape, 8), IconFill, 8);
        return p.ToSprite(name, 0.5f);
    }
}
