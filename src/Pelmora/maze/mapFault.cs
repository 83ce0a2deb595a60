namespace Pelmora.maze;

/// <summary>One broken rule of the maps file; <see cref="map"/> is the map number from 0, or −1 for the whole file.</summary>
public readonly record struct mapFault(int map, string text)
{
    public override string ToString() => map < 0 ? "file: " + text : "map " + map + ": " + text;
}
