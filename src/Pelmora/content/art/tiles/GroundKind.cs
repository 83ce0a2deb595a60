namespace Pelmora.content.art.tiles;

/// <summary>What lies beside the roads of a style: grass and flowers, water, or dungeon stone.</summary>
public enum GroundKind
{
    meadow,
    water,
    dungeon,
}
