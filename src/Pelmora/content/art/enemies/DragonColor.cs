namespace Pelmora.content.art.enemies;

/// <summary>
/// The four catching dragons. Each has its own shape on the head, the wings and the tail's end, so a child who
/// cannot tell the colours apart names them by shape: blue, the round one (round ears, puffy wings, a ball on
/// the tail: back to the start); yellow, the lightning one (a bolt on the head and on the tail: to the dungeon);
/// red, the spiky one (spikes on the head, back, wings and tail: ends the run); green, the leafy one (a sprout,
/// leaf wings and a leaf on the tail: back one map).
/// </summary>
public enum DragonColor
{
    blue,
    yellow,
    red,
    green,
}
