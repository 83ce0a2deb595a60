namespace Pelmora.maze;

public sealed partial class MapGraph
{
    /// <summary>The side of a cell, also the order of characters in a cell code.</summary>
    public enum Direction
    {
        left = 0,
        top = 1,
        rignt = 2,
        bottom = 3,
        None = 4,
    }
}
