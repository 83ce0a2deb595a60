/*
 * Registers the second group of icons, each built from simple shapes by union, intersection and
 * subtraction on a 240 pixel square. RegisterIcons calls RegisterSymbols, and the shapes are
 * finished by Icon, which grows them before outlining. Gear supplies the body of the settings
 * icon, and the hole in its middle is cut at registration of that icon.
 */
using Pelmora.Engine.Content;

namespace Pelmora.content.art.windows;

public static partial class WindowArt
{
    private static void RegisterSymbols(ContentRegistry content)
    {
        // The bowl is the lower half of a circle, and the handles mirror each other about x 120:
        // 56 and 184, 60 and 180.
        content.RegisterSharedSprite(IconTrophy, () => Icon(IconTrophy, Sdf.Union(
            Sdf.RoundRect(54, 40, 132, 46, 10),
            Sdf.Intersect(Sdf.Circle(120, 80, 66), Below(80)),
            Sdf.Intersect(Ring(56, 92, 24, 6), LeftOf(60)),
            Sdf.Intersect(Ring(184, 92, 24, 6), RightOf(180)),
            Sdf.RoundRect(108, 140, 24, 40, 6),
            Sdf.RoundRect(72, 176, 96, 28, 10))));
        // A ring with its upper right quarter gone and the arrow head at the top: "again".
        content.RegisterSharedSprite(IconReplay, () => Icon(IconReplay, Sdf.Union(
            Sdf.Subtract(Ring(120, 126, 70, 8), Sdf.Polygon(UiArt.Points(120, 126, 120, -10, 250, -10, 250, 126))),
            Sdf.Polygon(UiArt.Points(108, 18, 108, 94, 170, 56), 6))));
        // The ribbon is a gap cut through lid and box. It starts at y 84, below the bow loops, so
        // they stay whole; its 28 pixels become 12 once Icon has grown the shape.
        content.RegisterSharedSprite(IconGift, () => Icon(IconGift, Sdf.Subtract(Sdf.Union(
                Sdf.RoundRect(46, 136, 148, 74, 10),
                Sdf.RoundRect(32, 84, 176, 34, 10),
                Sdf.Turned(Sdf.Ellipse(0, 0, 30, 18), 92, 60, 25),
                Sdf.Turned(Sdf.Ellipse(0, 0, 30, 18), 148, 60, -25)),
            Sdf.RoundRect(106, 84, 28, 130, 0))));
        content.RegisterSharedSprite(IconSettings, () => Icon(IconSettings, Sdf.Subtract(Gear(), Sdf.Circle(120, 120, 28))));
        content.RegisterSharedSprite(IconLanguage, () => Icon(IconLanguage, Sdf.Subtract(Sdf.Union(
                Sdf.RoundRect(28, 36, 184, 128, 42),
                Sdf.Polygon(UiArt.Points(66, 150, 112, 150, 52, 208), 4)),
            Sdf.Union(Sdf.Circle(78, 100, 20), Sdf.Circle(120, 100, 20), Sdf.Circle(162, 100, 20)))));
    }

    private static Sdf.Shape Gear()
    {
        // Each tooth reaches from 54 to 86 pixels from the centre, so it overlaps the disc of
        // radius 60 and leaves no seam.
        var parts = new List<Sdf.Shape> { Sdf.Circle(120, 120, 60) };
        for (var i = 0; i < 8; i++)
        {
            var a = i * 45f;
            var (sin, cos) = MathF.SinCos(a * MathF.PI / 180f);
            // The tooth is built around the origin, then turned and placed. The extra 90 degrees
            // points its 32 pixel side outwards.
            parts.Add(Sdf.Turned(Sdf.RoundRect(-18, -16, 36, 32, 6), 120 + 70 * cos, 120 + 70 * sin, a + 90));
        }
        return Sdf.Union(parts.ToArray());
    }
}
