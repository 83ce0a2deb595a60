using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>
/// Lays a tile from its style's two textures: road where the tile's ground shape is not, ground where it is,
/// with a thick dark edge, a light rim (a grassy bank by water) and a soft shade on the road along the edge.
/// Nothing here depends on a direction, so turned tiles still match their neighbours.
/// </summary>
public static class TileComposer
{
    public const float INK = 8;
    private const float RIM = 9;
    private const float SHADE = 16;

    public static TileCanvas Compose(TileShape shape, TileStyle s)
    {
        var (road, ground) = TileBases.Of(s);
        var size = TileGeometry.PIXELS;
        var c = new TileCanvas(size, size);
        var sdf = TileGround.Of(shape);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = sdf.At(x + 0.5f, y + 0.5f);
                var cover = Math.Clamp(0.5f - d, 0, 1);
                var g = cover > 0 ? Ground(ground.Get(x, y), -d, s) : default;
                var r = cover < 1 ? Road(road.Get(x, y), d, s) : default;
                c.Set(x, y, Color.Lerp(r, g, cover));
            }
        return c;
    }

    private static Color Road(Color texture, float d, TileStyle s)
    {
        // Saturates before the middle of the narrowest road, so every tile's road meets its neighbour's alike.
        var t = Smooth(8, 46, d);
        var col = Color.Lerp(texture, s.roadCentre, 0.55f * t);
        var near = 1 - Math.Clamp(d / SHADE, 0, 1);
        var k = 1 - 0.24f * near * near;
        return new Color(col.r * k, col.g * k, col.b * k);
    }

    private static Color Ground(Color texture, float e, TileStyle s)
    {
        Color inner;
        if (s.kind == GroundKind.water)
        {
            // Shallow just off the bank, with a pale line of foam; further out only the shared texture, so no seams.
            var shallow = Color.Lerp(s.ground, Color.white, 0.3f);
            inner = Color.Lerp(shallow, texture, Smooth(INK + RIM, INK + RIM + 14, e));
            var foam = 1 - Math.Clamp(MathF.Abs(e - (INK + RIM + 4)) / 2.5f, 0, 1);
            inner = Color.Lerp(inner, Color.white, 0.75f * foam);
            inner = Color.Lerp(s.rim, inner, Math.Clamp(e - (INK + RIM) + 0.5f, 0, 1));
        }
        else
        {
            inner = Color.Lerp(s.rim, texture, Smooth(INK + 4, INK + RIM + 8, e));
        }
        return Color.Lerp(s.ink, inner, Math.Clamp(e - INK + 0.5f, 0, 1));
    }

    public static float Smooth(float a, float b, float v)
    {
        var t = Math.Clamp((v - a) / (b - a), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
