using System.Numerics;

namespace Pelmora.content.art.tiles;

/// <summary>
/// Where the ground (the wall beside the road) lies on an unturned tile, as a distance in pixels, negative
/// inside the ground. Road tiles follow the wall pieces of their border exactly; nooks end in a round pocket.
/// Pieces run past the picture's edge so that the ground of neighbouring tiles joins without a seam.
/// </summary>
public static class TileGround
{
    private const float S = TileGeometry.PIXELS;
    private const float C = S / 2;
    private const float W = TileGeometry.WALL * 2;
    private const float HALF = TileGeometry.ROAD_HALF * 2;
    private const float PAST = 24;
    private const float ROUND = 18;
    private const float FILLET = 26;

    public static Sdf.Shape Of(TileShape shape) => shape.place switch
    {
        TilePlace.empty => Sdf.Of((_, _) => -1000),
        TilePlace.deadEnd => Nook(0, HALF),
        TilePlace.chest => Nook(8, HALF + 8),
        TilePlace.start or TilePlace.finish => Nook(12, HALF + 12),
        _ => Walls(shape.open),
    };

    /// <summary>The centre of a nook's round end, in pixels of the unturned tile.</summary>
    public static Vector2 NookCentre(TileShape shape) => shape.place switch
    {
        TilePlace.chest => new Vector2(C + 8, C),
        TilePlace.start or TilePlace.finish => new Vector2(C + 12, C),
        _ => new Vector2(C, C),
    };

    private static Sdf.Shape Nook(float shift, float radius)
    {
        var arm = Sdf.RoundRect(-PAST, C - HALF, C + PAST, HALF * 2, 0);
        var end = Sdf.Circle(C + shift, C, radius);
        return Sdf.Of((x, y) => -MathF.Min(arm.At(x, y), end.At(x, y)));
    }

    private static Sdf.Shape Walls(int open)
    {
        var pieces = new List<Sdf.Shape>();
        bool Open(int side) => (open & (1 << side)) != 0;
        if (!Open(0)) pieces.Add(Sdf.RoundRect(-PAST, -PAST, PAST + W, S + 2 * PAST, ROUND));
        if (!Open(1)) pieces.Add(Sdf.RoundRect(-PAST, -PAST, S + 2 * PAST, PAST + W, ROUND));
        if (!Open(2)) pieces.Add(Sdf.RoundRect(S - W, -PAST, PAST + W, S + 2 * PAST, ROUND));
        if (!Open(3)) pieces.Add(Sdf.RoundRect(-PAST, S - W, S + 2 * PAST, PAST + W, ROUND));
        // A corner between two open sides is a square of ground of its own.
        if (Open(0) && Open(1)) pieces.Add(Sdf.RoundRect(-PAST, -PAST, PAST + W, PAST + W, ROUND));
        if (Open(1) && Open(2)) pieces.Add(Sdf.RoundRect(S - W, -PAST, PAST + W, PAST + W, ROUND));
        if (Open(2) && Open(3)) pieces.Add(Sdf.RoundRect(S - W, S - W, PAST + W, PAST + W, ROUND));
        if (Open(3) && Open(0)) pieces.Add(Sdf.RoundRect(-PAST, S - W, PAST + W, PAST + W, ROUND));
        var all = pieces.ToArray();
        return Sdf.Of((x, y) =>
        {
            var d = all[0].At(x, y);
            for (var i = 1; i < all.Length; i++) d = SmoothMin(d, all[i].At(x, y), FILLET);
            return d;
        });
    }

    /// <summary>A union that rounds the inside corner where two walls meet, so bends look like bends.</summary>
    public static float SmoothMin(float a, float b, float k)
    {
        var h = MathF.Max(k - MathF.Abs(a - b), 0) / k;
        return MathF.Min(a, b) - h * h * k * 0.25f;
    }
}
