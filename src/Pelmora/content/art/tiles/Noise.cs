namespace Pelmora.content.art.tiles;

/// <summary>Cheap repeatable noise for texture: the same picture on every run.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    /// <summary>Smooth value noise with cells of <paramref name="size"/> pixels, 0..1.</summary>
    public static float Value(float x, float y, float size, int seed)
    {
        var fx = x / size;
        var fy = y / size;
        var ix = (int)MathF.Floor(fx);
        var iy = (int)MathF.Floor(fy);
        var tx = Smooth(fx - ix);
        var ty = Smooth(fy - iy);
        var a = Hash(ix, iy, seed);
        var b = Hash(ix + 1, iy, seed);
        var c = Hash(ix, iy + 1, seed);
        var d = Hash(ix + 1, iy + 1, seed);
        return a + (b - a) * tx + (c - a) * ty + (a - b - c + d) * tx * ty;
    }

    /// <summary>Two octaves, the second turned, so the lattice of the noise does not show.</summary>
    public static float Soft(float x, float y, int seed) =>
        0.6f * Value(x, y, 56, seed) + 0.4f * Value(0.8f * x + 0.6f * y, 0.8f * y - 0.6f * x, 29, seed + 1);

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
