/*
 * Registers the button icons and holds the shared way of painting them. Each registration pairs a
 * key with a function that builds the shape and paints it when called, so registering draws
 * nothing. Most shapes go through Icon, which adds shadow, white fill and outline; the mute bar
 * has its own painter because it is red. RegisterIcons ends by handing the registry to
 * RegisterSymbols for the remaining icons.
 */
using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.windows;

public static partial class WindowArt
{
    private static readonly Color MuteRed = Color.FromHex("#FF4F45");

    private static void RegisterIcons(ContentRegistry content)
    {
        // The sound waves are rings cut to their right-hand arcs. For the inner one, the cut at x
        // 156 lies 24 from the centre of a ring of radius 40, so the arc runs from about y 88 to
        // 152.
        content.RegisterSharedSprite(IconSoundOn, () => Icon(IconSoundOn, Sdf.Union(
            Sdf.RoundRect(34, 92, 50, 58, 8),
            Sdf.Polygon(UiArt.Points(80, 96, 132, 52, 132, 188, 80, 144), 6),
            Sdf.Intersect(Ring(132, 120, 40, 6), RightOf(156)),
            Sdf.Intersect(Ring(132, 120, 74, 6), RightOf(166)))));
        content.RegisterSharedSprite(IconMute, PaintMute);
        content.RegisterSharedSprite(IconShare, () => Icon(IconShare, Sdf.Union(
            Sdf.Circle(172, 60, 24), Sdf.Circle(66, 120, 24), Sdf.Circle(172, 180, 24),
            Sdf.Capsule(new Vector2(66, 120), new Vector2(172, 60), 6),
            Sdf.Capsule(new Vector2(66, 120), new Vector2(172, 180), 6))));
        content.RegisterSharedSprite(IconStar, () => Icon(IconStar, Sdf.Star(120, 128, 96, 42, 5, 6)));
        content.RegisterSharedSprite(IconCamera, () => Icon(IconCamera, Sdf.Union(
            Sdf.Subtract(Sdf.Union(Sdf.RoundRect(30, 76, 180, 120, 22), Sdf.RoundRect(82, 50, 76, 44, 12)),
                Sdf.Circle(120, 138, 52)),
            Sdf.Circle(120, 138, 20))));
        RegisterSymbols(content);
    }

    /// <summary>A white symbol with the house outline, 120 x 120 units, like the other button icons.</summary>
    private static Sprite Icon(string name, Sdf.Shape shape)
    {
        var p = new Painter(240, 240);
        // Growing by 8 thickens thin parts but narrows gaps: the camera's 32 pixel gap between
        // lens and body shrinks to 16. Cutouts must therefore be drawn wider than they should
        // look.
        p.Fill(Sdf.Grown(Sdf.Moved(shape, 0, 6), 8), Color.FromHex("#2B214055"));
        p.FillOutlined(Sdf.Grown(shape, 8), Color.white, 8);
        return p.ToSprite(name, 0.5f);
    }

    /// <summary>The red bar laid over the speaker while sound is off.</summary>
    private static Sprite PaintMute()
    {
        var p = new Painter(240, 240);
        var bar = Sdf.Capsule(new Vector2(44, 200), new Vector2(196, 40), 22);
        p.Fill(Sdf.Moved(bar, 0, 6), Color.FromHex("#2B214055"));
        p.FillOutlined(bar, MuteRed, 8);
        return p.ToSprite(IconMute, 0.5f);
    }
}
