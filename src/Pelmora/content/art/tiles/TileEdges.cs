/*
 * Scatters small decorations over the ground of a composed tile. Paint walks a 6 by 6 grid in a
 * scrambled but repeatable order, tests each spot against the same ground distance the composer
 * used, and hands those that fit to the painter for the style's kind. Flower also serves Lily,
 * which sets a small blossom on some pads.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>
/// Flowers in the grass, lily pads on the water, glowing cracks in the dungeon's stone: only where they fit
/// wholly on the ground, and placed by the tile's own seed so that neighbouring tiles differ.
/// </summary>
public static class TileEdges
{
    public static void Paint(TileCanvas c, TileShape shape, TileStyle s)
    {
        var sdf = TileGround.Of(shape);
        // Depends on the group alone, so a group visits its cells in the same order in every
        // style.
        var seed = shape.group.Length * 7 + shape.group[0];
        var grid = 6;
        var cell = c.Width / (float)grid;
        var placed = 0;
        var max = s.kind switch
        {
            GroundKind.water => shape.place == TilePlace.empty ? 4 : 3,
            GroundKind.dungeon => shape.place == TilePlace.empty ? 3 : 2,
            _ => shape.place == TilePlace.empty ? 9 : 7,
        };
        for (var i = 0; i < grid * grid && placed < max; i++)
        {
            // 17 shares no factor with 36, so each cell comes up at most once. For "tee" the seed
            // is 137: first cell 29 (column 5, row 4), then cell 10 (column 4, row 1).
            var k = (i * 17 + seed) % (grid * grid);
            var x = (k % grid + 0.2f + 0.6f * Noise.Hash(k, seed, 31)) * cell;
            var y = (k / grid + 0.2f + 0.6f * Noise.Hash(k, seed + 1, 31)) * cell;
            var r = s.kind switch { GroundKind.water => 12 + 6 * Noise.Hash(k, 5, 31), GroundKind.dungeon => 4f, _ => 7f };
            // Distance is negative inside the ground, so a flower of radius 7 needs a spot at
            // least 21 pixels deep, clear of the ink edge. Rejected spots don't count towards max,
            // and a narrow tile may end with fewer.
            if (sdf.At(x, y) > -(TileComposer.INK + r + 6)) continue;
            switch (s.kind)
            {
                case GroundKind.water: Lily(c, x, y, r, k, s); break;
                case GroundKind.dungeon: DungeonStone.Crack(c, s, seed * 13 + k, new Vector2(x, y), sdf); break;
                default: Flower(c, x, y, r, placed % 2 == 0 ? s.flowerA : s.flowerB, s); break;
            }
            placed++;
        }
    }

    public static void Flower(TileCanvas c, float x, float y, float r, Color petal, TileStyle s)
    {
        var box = PaintBox.Around(x, y, r + 2);
        var petals = new Sdf.Shape[5];
        for (var p = 0; p < 5; p++)
        {
            // The quarter turn back points the first petal up, since y runs down.
            var a = p * MathF.Tau / 5 - MathF.PI / 2;
            petals[p] = Sdf.Circle(x + MathF.Cos(a) * r * 0.55f, y + MathF.Sin(a) * r * 0.55f, r * 0.48f);
        }
        // Joined before filling, so the ink follows the whole blossom instead of crossing it
        // between overlapping petals.
        c.Fill(Sdf.Union(petals), box, petal, 1.8f, s.ink);
        c.Fill(Sdf.Circle(x, y, r * 0.32f), box, Color.FromHex("#FFC83D"));
    }

    private static void Lily(TileCanvas c, float x, float y, float r, int k, TileStyle s)
    {
        var box = PaintBox.Around(x, y, r + 2);
        var a = Noise.Hash(k, 3, 31) * MathF.Tau;
        // A wedge of 0.7 radians from the centre, reaching past the rim so that it cuts the pad
        // right through.
        var notch = Sdf.Polygon([new Vector2(x, y), new Vector2(x + MathF.Cos(a - 0.35f) * r * 2, y + MathF.Sin(a - 0.35f) * r * 2),
            new Vector2(x + MathF.Cos(a + 0.35f) * r * 2, y + MathF.Sin(a + 0.35f) * r * 2)]);
        c.Fill(Sdf.Subtract(Sdf.Circle(x, y, r), notch), box, Color.FromHex("#7AD65A"), 2.5f, s.ink);
        if (k % 3 == 0) Flower(c, x + r * 0.2f, y - r * 0.2f, r * 0.5f, s.flowerA, s);
    }
}
