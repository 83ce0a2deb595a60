using System.Numerics;
using Pelmora.content.art;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.windows;

public static partial class DesktopArt
{
    private static void RegisterIcons(ContentRegistry content)
    {
        // Two notes joined by a beam.
        content.RegisterSharedSprite(IconMusic, () => Icon(IconMusic, Sdf.Union(
            Sdf.Ellipse(70, 178, 34, 26), Sdf.Ellipse(170, 158, 34, 26),
            Sdf.RoundRect(90, 50, 16, 130, 6), Sdf.RoundRect(190, 30, 16, 130, 6),
            Sdf.Polygon(UiArt.Points(90, 50, 206, 30, 206, 66, 90, 86), 4))));
        // A bell with a spark on each side.
        content.RegisterSharedSprite(IconEffects, () => Icon(IconEffects, Sdf.Union(
            Sdf.Polygon(UiArt.Points(120, 40, 170, 80, 180, 160, 60, 160, 70, 80), 24),
            Sdf.RoundRect(44, 154, 152, 26, 12), Sdf.Circle(120, 196, 18),
            Sdf.Star(30, 70, 22, 9, 4, 2), Sdf.Star(212, 70, 22, 9, 4, 2))));
        // Four corners pointing outwards.
        content.RegisterSharedSprite(IconFullScreen, () => Icon(IconFullScreen, Sdf.Union(
            Corner(40, 40, 1, 1), Corner(200, 40, -1, 1), Corner(40, 200, 1, -1), Corner(200, 200, -1, -1))));
        // A little book with lines: the diary of the game's events.
        content.RegisterSharedSprite(IconDiary, () => Icon(IconDiary, Sdf.Subtract(
            Sdf.RoundRect(50, 30, 140, 180, 18),
            Sdf.Union(Sdf.RoundRect(80, 70, 80, 14, 7), Sdf.RoundRect(80, 110, 80, 14, 7), Sdf.RoundRect(80, 150, 50, 14, 7)))));
        content.RegisterSharedSprite(IconFolder, () => Icon(IconFolder, Sdf.Union(
            Sdf.RoundRect(30, 60, 80, 50, 14), Sdf.RoundRect(30, 84, 180, 120, 16))));
        // A framed picture with a hill and a sun.
        content.RegisterSharedSprite(IconPictures, () => Icon(IconPictures, Sdf.Subtract(
            Sdf.RoundRect(30, 40, 180, 160, 18),
            Sdf.Subtract(Sdf.RoundRect(52, 62, 136, 116, 8),
                Sdf.Union(Sdf.Circle(150, 96, 18), Sdf.Polygon(UiArt.Points(52, 178, 100, 112, 140, 178), 4))))));
        content.RegisterSharedSprite(IconMinus, () => Icon(IconMinus, Sdf.RoundRect(44, 100, 152, 40, 20)));
        content.RegisterSharedSprite(IconPlus, () => Icon(IconPlus, Sdf.Union(
            Sdf.RoundRect(44, 100, 152, 40, 20), Sdf.RoundRect(100, 44, 40, 152, 20))));
        // An open door with an arrow going out: leave the game.
        content.RegisterSharedSprite(IconDoor, () => Icon(IconDoor, Sdf.Union(
            Sdf.Subtract(Sdf.RoundRect(40, 30, 110, 180, 12), Sdf.RoundRect(62, 52, 66, 136, 6)),
            Sdf.Polygon(UiArt.Points(96, 60, 150, 80, 150, 190, 96, 170), 4),
            Sdf.Polygon(UiArt.Points(160, 120, 220, 120, 190, 86), 2), Sdf.RoundRect(150, 112, 40, 16, 6))));
    }

    private static Sdf.Shape Corner(float x, float y, int dx, int dy) => Sdf.Union(
        Sdf.Capsule(new Vector2(x, y), new Vector2(x + dx * 56, y), 12),
        Sdf.Capsule(new Vector2(x, y), new Vector2(x, y + dy * 56), 12));

    /// <summary>A white symbol with the house outline, 120 x 120 units, like the game's other button icons.</summary>
    private static Sprite Icon(string name, Sdf.Shape shape)
    {
        var p = new Painter(240, 240);
        p.Fill(Sdf.Grown(Sdf.Moved(shape, 0, 6), 8), Shadow);
        p.FillOutlined(Sdf.Grown(shape, 8), Color.white, 8);
        return p.ToSprite(name, 0.5f);
    }
}
