/*
 * Paints the house and the gate from a tile style and builds the keys they go by. Each painter
 * makes a new SIZE by SIZE canvas, fills it from back to front and returns it, leaving any further
 * use to the caller. The style's kind picks dungeon or plain colours. Every fill pairs a shape
 * with a box around it, so moving or growing a shape means changing its box too.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>
/// The start's little house and the finish's glowing gate. They stand upright on their tiles whichever way
/// the tile is turned, so they are pictures of their own rather than part of the tile.
/// </summary>
public static class BuildingArt
{
    public const int SIZE = 200;

    /// <summary>
    /// Indexed by the style's index, so there must be an entry for each style that gets a house; an
    /// index outside 0 to 5 throws.
    /// </summary>
    private static readonly string[] Roofs = ["#7A55C0", "#3E9BE0", "#E8453C", "#FF6FAE", "#8A5BE0", "#FF8A3D"];

    public static string House(int style) => $"map/house/{style}";

    public static string Gate(int style) => $"map/gate/{style}";

    public static TileCanvas PaintHouse(TileStyle s)
    {
        var c = new TileCanvas(SIZE, SIZE);
        var ink = Painter.Ink;
        var dungeon = s.kind == GroundKind.dungeon;
        var roof = Color.FromHex(Roofs[s.index]);
        var wall = dungeon ? Color.FromHex("#8C80A8") : Color.FromHex("#FFF3DC");
        c.Fill(Sdf.Ellipse(100, 184, 78, 14), new PaintBox(20, 168, 180, 200), ink.WithAlpha(0.3f));
        // The chimney comes before the roof, which hides its foot: above x 144 the roof's slope
        // lies at about y 64, while the chimney goes down to 84.
        c.Fill(Sdf.RoundRect(132, 34, 24, 50, 6), new PaintBox(130, 32, 158, 86), Color.FromHex("#B5574A"), 6, ink);
        c.Fill(Sdf.RoundRect(36, 92, 128, 90, 16), new PaintBox(34, 90, 166, 184),
            Painter.Vertical(wall, Color.Lerp(wall, ink, 0.12f), 92, 182), 7, ink);
        c.Fill(Sdf.Polygon([new Vector2(100, 22), new Vector2(184, 102), new Vector2(16, 102)], 12), new PaintBox(0, 8, 200, 118),
            Painter.Vertical(Color.Lerp(roof, Color.white, 0.25f), roof, 20, 110), 7, ink);
        c.Fill(Sdf.RoundRect(40, 52, 60, 14, 7), new PaintBox(38, 50, 102, 68), Color.white.WithAlpha(0.35f));
        // An arched door and a round window that glows a little.
        var door = Sdf.Union(Sdf.Circle(86, 140, 18), Sdf.RoundRect(68, 140, 36, 42, 2));
        c.Fill(door, new PaintBox(66, 120, 106, 184), Color.FromHex("#A8643A"), 6, ink);
        c.Fill(Sdf.Circle(96, 156, 3.5f), PaintBox.Around(96, 156, 5), Color.FromHex("#FFD84D"));
        // Only dungeon windows take the style's own glow; the others share one light blue.
        var glass = dungeon ? s.glow : Color.FromHex("#9FE3FF");
        c.Fill(Sdf.Circle(134, 132, 15), PaintBox.Around(134, 132, 17), glass, 6, ink);
        c.Fill(Sdf.Capsule(new Vector2(134, 119), new Vector2(134, 145), 2.5f), PaintBox.Around(134, 132, 15), ink);
        c.Fill(Sdf.Capsule(new Vector2(121, 132), new Vector2(147, 132), 2.5f), PaintBox.Around(134, 132, 15), ink);
        return c;
    }

    /// <summary>
    /// Plain gates all share one gold and one stone colour, while dungeon gates take their glow
    /// from the style, so only those differ from style to style.
    /// </summary>
    public static TileCanvas PaintGate(TileStyle s)
    {
        var c = new TileCanvas(SIZE, SIZE);
        var ink = Painter.Ink;
        var dungeon = s.kind == GroundKind.dungeon;
        var glow = dungeon ? s.glow : Color.FromHex("#FFE066");
        var stone = dungeon ? Color.FromHex("#7E6FA6") : Color.FromHex("#B9A7E8");
        c.Fill(Sdf.Ellipse(100, 186, 80, 12), new PaintBox(18, 172, 182, 200), ink.WithAlpha(0.3f));
        var arch = Sdf.Union(Sdf.Circle(100, 86, 72), Sdf.RoundRect(28, 86, 144, 98, 10));
        // Runs down to y 186, past the arch's foot at 184, so that the subtraction leaves no strip
        // of stone across the threshold.
        var hole = Sdf.Union(Sdf.Circle(100, 90, 46), Sdf.RoundRect(54, 90, 92, 96, 0));
        c.Fill(Sdf.Subtract(arch, hole), new PaintBox(26, 12, 174, 186), Painter.Vertical(Color.Lerp(stone, Color.white, 0.3f), stone, 14, 184), 7, ink);
        c.Fill(hole, new PaintBox(52, 42, 148, 186), Painter.Radial(Color.white, glow, 100, 110, 70), 6, ink);
        // Five stars fan out along the arch, 0.5 radians apart, around straight up, which is -PI /
        // 2 because y grows downwards. Radius 59 is midway between the hole's 46 and the arch's
        // 72: i = 2 lands at (100, 27), i = 0 at about (50, 54).
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2 + (i - 2) * 0.5f;
            var x = 100 + MathF.Cos(a) * 59;
            var y = 86 + MathF.Sin(a) * 59;
            c.Fill(Sdf.Star(x, y, 9, 4.5f, 5, 1), PaintBox.Around(x, y, 10), glow, 2, ink);
        }
        c.Fill(Sdf.Star(100, 120, 16, 7, 4, 2), PaintBox.Around(100, 120, 18), Color.white.WithAlpha(0.9f));
        return c;
    }
}
