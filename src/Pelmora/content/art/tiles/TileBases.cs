using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>
/// The road and ground textures of a style, painted once over a whole tile and shared by all its tiles:
/// a tile then only decides, pixel by pixel, which of the two shows.
/// </summary>
public static class TileBases
{
    private static readonly Lazy<(TileCanvas road, TileCanvas ground)>[] Cache =
        Enumerable.Range(0, TileStyle.COUNT).Select(i => new Lazy<(TileCanvas, TileCanvas)>(() => Paint(TileStyle.All[i]))).ToArray();

    public static (TileCanvas road, TileCanvas ground) Of(TileStyle style) => Cache[style.index].Value;

    /// <summary>Paints a style's two textures anew (the cache above keeps the first).</summary>
    internal static (TileCanvas road, TileCanvas ground) Paint(TileStyle s)
    {
        var size = TileGeometry.PIXELS;
        var road = new TileCanvas(size, size);
        road.Paint(road.All, (x, y) => Color.Lerp(s.road, s.pebble, 0.25f * Noise.Soft(x, y, 7)));
        Pebbles(road, s);
        var ground = new TileCanvas(size, size);
        // Faint: the texture does not run on from one tile into the next, and a strong one shows the seams.
        var grain = s.kind == GroundKind.water ? 0.22f : 0.4f;
        ground.Paint(ground.All, (x, y) => Color.Lerp(s.ground, s.groundDeep, grain * Noise.Soft(x, y, 3)));
        switch (s.kind)
        {
            case GroundKind.water: Glints(ground, s); break;
            case GroundKind.dungeon: DungeonStone.Blocks(ground, s); break;
            case GroundKind.meadow: Tufts(ground, s); break;
        }
        return (road, ground);
    }

    private static float Inside(float t, int size, float margin) => margin + t * (size - 2 * margin);

    private static void Pebbles(TileCanvas c, TileStyle s)
    {
        if (s.kind == GroundKind.dungeon)
        {
            DungeonStone.Flags(c, s);
            return;
        }
        for (var i = 0; i < 26; i++)
        {
            var x = Inside(Noise.Hash(i, 1, 11), c.Width, 10);
            var y = Inside(Noise.Hash(i, 2, 11), c.Height, 10);
            var r = 3 + Noise.Hash(i, 3, 11) * 4;
            c.Fill(Sdf.Ellipse(x, y, r * 1.3f, r), PaintBox.Around(x, y, r * 1.3f + 1), s.pebble.WithAlpha(0.9f));
        }
    }

    private static void Glints(TileCanvas c, TileStyle s)
    {
        for (var i = 0; i < 14; i++)
        {
            var x = Inside(Noise.Hash(i, 1, 17), c.Width, 18);
            var y = Inside(Noise.Hash(i, 2, 17), c.Height, 6);
            var w = 7 + 6 * Noise.Hash(i, 3, 17);
            c.Fill(Sdf.Capsule(new System.Numerics.Vector2(x - w, y), new System.Numerics.Vector2(x + w, y), 2.2f),
                PaintBox.Around(x, y, w + 3, 4), s.tuft.WithAlpha(0.8f));
        }
    }

    private static void Tufts(TileCanvas c, TileStyle s)
    {
        for (var i = 0; i < 40; i++)
        {
            var x = Inside(Noise.Hash(i, 1, 5), c.Width, 10);
            var y = Inside(Noise.Hash(i, 2, 5), c.Height, 10);
            // A tuft: three short blades leaning apart.
            for (var b = -1; b <= 1; b++)
            {
                var a = new System.Numerics.Vector2(x + b * 3, y + 4);
                var t = new System.Numerics.Vector2(x + b * 6, y - 6 + MathF.Abs(b) * 2);
                c.Fill(Sdf.Capsule(a, t, 1.8f), PaintBox.Around(x, y, 12), s.tuft);
            }
        }
    }
}
