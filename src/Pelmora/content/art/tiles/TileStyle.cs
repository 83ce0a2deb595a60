/*
 * Holds the fixed palettes from which the tile painters take their colours, with kind choosing the
 * sort of texture and decoration. Painters receive a whole TileStyle, while TileBases caches
 * textures by its index alone. A copy with changed colours but the same index would therefore
 * still get the textures painted from the entry in All.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>The colours of one map style. Style 0 is the dungeon; 1..5 are the blue, green, pink, violet and yellow lands.</summary>
public sealed record TileStyle(
    int index,
    GroundKind kind,
    Color ink,
    Color road,
    Color roadCentre,
    Color pebble,
    Color rim,
    Color ground,
    Color groundDeep,
    Color tuft,
    Color flowerA,
    Color flowerB,
    Color deck,
    Color glow)
{
    /// <summary>
    /// Must equal the length of All: TileArt and TileBases count up to it and index All directly,
    /// without the clamping that Of does.
    /// </summary>
    public const int COUNT = 6;

    private static Color H(string hex) => Color.FromHex(hex);

    /// <summary>
    /// Each entry's index must match its position here, or the cache returns another style's
    /// textures. The twelve colours are positional and share one type, so swapping two still
    /// compiles; keep them in the order of the record's parameters.
    /// </summary>
    public static readonly TileStyle[] All =
    [
        new(0, GroundKind.dungeon, H("#120C1E"), H("#574C72"), H("#9A86D2"), H("#463C60"), H("#66578C"), H("#2C2440"), H("#221B33"),
            H("#3A3052"), H("#C77DFF"), H("#7FE3FF"), H("#6B5C8A"), H("#D08CFF")),
        new(1, GroundKind.water, H("#14284D"), H("#FCEBC0"), H("#FFF7E2"), H("#EBD29A"), H("#8FDB72"), H("#48AEE8"), H("#2F86D6"),
            H("#B8ECFF"), H("#FF8FB8"), H("#FFFFFF"), H("#C98A52"), H("#FFFFFF")),
        new(2, GroundKind.meadow, H("#1B3D14"), H("#F8DFA2"), H("#FFF1CB"), H("#E2C07C"), H("#8BE36B"), H("#5DC247"), H("#4AAE39"),
            H("#3E9A31"), H("#FFFFFF"), H("#FF6F6F"), H("#C98A52"), H("#FFE066")),
        new(3, GroundKind.meadow, H("#571638"), H("#FFF2EA"), H("#FFFFFF"), H("#F3D3C8"), H("#FFB6D6"), H("#F28BBB"), H("#E06FA6"),
            H("#D65D98"), H("#FFFFFF"), H("#FFE066"), H("#E8A0C0"), H("#FFFFFF")),
        new(4, GroundKind.meadow, H("#2A1756"), H("#EEE7FF"), H("#FAF7FF"), H("#D7CBF5"), H("#BB9AF2"), H("#9A6DE0"), H("#8356C9"),
            H("#7446BC"), H("#FFE066"), H("#FFFFFF"), H("#B28BE8"), H("#FFE066")),
        new(5, GroundKind.meadow, H("#4E2B06"), H("#FFF5DE"), H("#FFFCF2"), H("#EFD9AE"), H("#FFD66E"), H("#F0AE38"), H("#DB9324"),
            H("#C97F17"), H("#FF6A3D"), H("#E83C52"), H("#C98A52"), H("#FFFFFF")),
    ];

    /// <summary>Styles past the list draw as the last one, like the catalogue's pictures do.</summary>
    public static TileStyle Of(int index) => All[Math.Clamp(index, 0, All.Length - 1)];
}
