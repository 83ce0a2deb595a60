namespace Pelmora.content.art.tiles;

/// <summary>
/// Sizes of a map cell in screen units. Eleven cells across and eight down (the map and a ring of decoration)
/// fit the 1920 x 1080 screen with room for the bars on both sides; tiles are painted at twice this.
/// </summary>
public static class TileGeometry
{
    public const float CELL = 128;

    /// <summary>Half the road's width: a walker of radius 0.2 cell passes with room to spare.</summary>
    public const float ROAD_HALF = 36;

    /// <summary>The depth of the wall between the road and a closed side.</summary>
    public const float WALL = CELL / 2 - ROAD_HALF;

    public const int PIXELS = (int)(CELL * 2);

    /// <summary>How far into a nook (dead ends, start, finish, chest) its road reaches past the centre.</summary>
    public const float NOOK_END = ROAD_HALF;
}
