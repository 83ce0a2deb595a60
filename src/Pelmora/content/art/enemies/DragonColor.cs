namespace Pelmora.content.art.enemies;

/// <summary>
/// The four catching dragons, each with its own shape mark so they are told apart without colour:
/// blue (round, a star on the belly: back to the start), yellow (spiky crest: to the dungeon),
/// red (horns and a flame tail: ends the run), green (leaf crest and stripes: back one map).
/// </summary>
public enum DragonColor
{
    blue,
    yellow,
    red,
    green,
}
