/*
 * Draws the crossing on a 256-pixel canvas that already holds its road, ground and decorations.
 * Paint works from back to front, shadow, deck, then one Rail call per side, because each fill
 * blends over what is there. Both methods measure from the same constants, so changing HALF moves
 * the deck, shadow and rails together.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>
/// The crossing: unturned, the lower road runs left to right and the bridge carries the upper road from top
/// to bottom over it, with rails on both sides and its shadow on the road below.
/// </summary>
public static class TileBridge
{
    private const float C = TileGeometry.PIXELS / 2f;
    /// <summary>
    /// The road's half-width doubled to pixels is 72; the extra 4 laps the deck over the road's
    /// edges, from x 52 to 204.
    /// </summary>
    private const float HALF = TileGeometry.ROAD_HALF * 2 + 4;
    private const float TOP = 14;
    private const float BOTTOM = TileGeometry.PIXELS - 14;

    public static void Paint(TileCanvas c, TileStyle s)
    {
        var dark = new Color(0.1f, 0.05f, 0.2f, 0.35f);
        // Wider than the deck by 12 on each side but 10 shorter at each end, so the shadow shows
        // only beside it.
        c.Fill(Sdf.RoundRect(C - HALF - 12, TOP + 10, HALF * 2 + 24, BOTTOM - TOP - 20, 18), new PaintBox(C - HALF - 14, 0, C + HALF + 14, c.Height), dark);
        var deck = Sdf.RoundRect(C - HALF, TOP, HALF * 2, BOTTOM - TOP, 12);
        var box = new PaintBox(C - HALF, TOP, C + HALF, BOTTOM);
        var stone = s.kind == GroundKind.dungeon;
        var plank = stone ? 32f : 18f;
        c.Fill(deck, box, (x, y) =>
        {
            // The box starts at TOP, so this never goes negative. With 18-pixel planks, y 40.5
            // gives row 1 and f 8.5; the whole row shares one shade.
            var row = (int)((y - TOP) / plank);
            var f = (y - TOP) % plank;
            var shade = 0.9f + 0.18f * Noise.Hash(row, 0, 41);
            var col = new Color(s.deck.r * shade, s.deck.g * shade, s.deck.b * shade);
            var seam = Math.Clamp(MathF.Min(f, plank - f) / 1.6f, 0, 1);
            return Color.Lerp(Color.Lerp(s.ink, col, 0.4f), col, seam);
        }, 7, s.ink);
        foreach (var side in new[] { -1f, 1f }) Rail(c, C + side * (HALF - 10), s, stone);
    }

    private static void Rail(TileCanvas c, float x, TileStyle s, bool stone)
    {
        var box = new PaintBox(x - 12, TOP, x + 12, BOTTOM);
        var rail = stone ? Color.Lerp(s.deck, Color.white, 0.15f) : Color.Lerp(s.deck, Color.FromHex("#6B3F1C"), 0.35f);
        c.Fill(Sdf.Capsule(new Vector2(x, TOP + 10), new Vector2(x, BOTTOM - 10), 6), box, rail, 3, s.ink);
        for (var i = 0; i < 4; i++)
        {
            // Spreads four posts evenly from end to end: y 26, 94, 162 and 230.
            var y = TOP + 12 + i * (BOTTOM - TOP - 24) / 3;
            c.Fill(Sdf.Circle(x, y, 9), PaintBox.Around(x, y, 11), rail, 3, s.ink);
            if (stone) c.Fill(Sdf.Circle(x, y, 3.5f), PaintBox.Around(x, y, 5), s.glow);
        }
    }
}
