using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>The dungeon's look: heavy blocks with glowing cracks beside the road, worn flagstones on it.</summary>
public static class DungeonStone
{
    private const int BLOCK = 64;

    public static void Blocks(TileCanvas c, TileStyle s)
    {
        // Block seams: a brick bond of dark lines.
        c.Paint(c.All, (x, y) =>
        {
            var row = (int)(y / (BLOCK / 2f));
            var bx = (x + (row % 2) * BLOCK / 2f) % BLOCK;
            var by = y % (BLOCK / 2f);
            var seam = MathF.Min(MathF.Min(bx, BLOCK - bx), MathF.Min(by, BLOCK / 2f - by));
            var baseColor = c.Get((int)x, (int)y);
            var shade = 0.85f + 0.3f * Noise.Hash((int)((x + (row % 2) * 32) / BLOCK), row, 9);
            var stone = new Color(baseColor.r * shade, baseColor.g * shade, baseColor.b * shade);
            return Color.Lerp(s.ink, stone, Math.Clamp(seam / 2.5f, 0, 1));
        });
    }

    /// <summary>A glowing crack of a few crooked strokes; each tile draws its own, so no two look alike.</summary>
    public static void Crack(TileCanvas c, TileStyle s, int seed, Vector2 p, Sdf.Shape ground)
    {
        var dir = Noise.Hash(seed, 3, 21) * MathF.Tau;
        for (var k = 0; k < 4; k++)
        {
            dir += (Noise.Hash(seed, 10 + k, 21) - 0.5f) * 1.6f;
            var q = p + new Vector2(MathF.Cos(dir), MathF.Sin(dir)) * (12 + 10 * Noise.Hash(seed, 20 + k, 21));
            // A crack stays in the stone; it never runs out over the road's edge.
            if (ground.At(q.X, q.Y) > -(TileComposer.INK + 8)) break;
            var box = new PaintBox(MathF.Min(p.X, q.X), MathF.Min(p.Y, q.Y), MathF.Max(p.X, q.X), MathF.Max(p.Y, q.Y)).Grow(10);
            c.Fill(Sdf.Capsule(p, q, 7), box, s.glow.WithAlpha(0.22f));
            c.Fill(Sdf.Capsule(p, q, 2.4f), box, s.glow);
            c.Fill(Sdf.Capsule(p, q, 0.9f), box, Color.FromHex("#FBEFFF"));
            p = q;
        }
    }

    /// <summary>Square flagstones with dark joints, each a little lighter or darker than the next.</summary>
    public static void Flags(TileCanvas c, TileStyle s)
    {
        const float flag = 42.667f; // six flags a tile, so joints meet across tiles
        c.Paint(c.All, (x, y) =>
        {
            var fx = x % flag;
            var fy = y % flag;
            var joint = MathF.Min(MathF.Min(fx, flag - fx), MathF.Min(fy, flag - fy));
            var shade = 0.88f + 0.24f * Noise.Hash((int)(x / flag), (int)(y / flag), 13);
            var baseColor = c.Get((int)x, (int)y);
            var stone = new Color(baseColor.r * shade, baseColor.g * shade, baseColor.b * shade);
            return Color.Lerp(s.pebble, stone, Math.Clamp((joint - 1) / 2f, 0, 1));
        });
    }
}
