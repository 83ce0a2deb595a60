namespace Pelmora.content.art.tiles;

/// <summary>What a tile shows besides plain road.</summary>
public enum TilePlace
{
    road,
    bridge,
    deadEnd,
    start,
    finish,
    chest,
    empty,
}
