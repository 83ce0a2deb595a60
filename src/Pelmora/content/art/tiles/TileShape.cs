namespace Pelmora.content.art.tiles;

/// <summary>
/// One tile group as drawn unturned: which sides its road reaches (bit 1 &lt;&lt; side, sides left, top, right,
/// bottom) and what stands on it. The catalogue lists each group's codes under 0° with exactly these sides.
/// </summary>
public sealed record TileShape(string group, int open, TilePlace place)
{
    public const int LEFT = 1, TOP = 2, RIGHT = 4, BOTTOM = 8;

    public static readonly TileShape[] All =
    [
        new("straight", LEFT | RIGHT, TilePlace.road),
        new("bend", LEFT | TOP, TilePlace.road),
        new("tee", LEFT | TOP | RIGHT, TilePlace.road),
        new("cross", LEFT | TOP | RIGHT | BOTTOM, TilePlace.road),
        new("bridge", LEFT | TOP | RIGHT | BOTTOM, TilePlace.bridge),
        new("deadEnd", LEFT, TilePlace.deadEnd),
        new("start", LEFT, TilePlace.start),
        new("finish", LEFT, TilePlace.finish),
        new("chest", LEFT, TilePlace.chest),
        new("empty", 0, TilePlace.empty),
    ];

    public bool isOpen(int side) => (open & (1 << side)) != 0;

    /// <summary>Dead ends and their kin: one arm that ends in the cell.</summary>
    public bool isNook => place is TilePlace.deadEnd or TilePlace.start or TilePlace.finish or TilePlace.chest;

    public static TileShape? Of(string group) => Array.Find(All, s => s.group == group);
}
