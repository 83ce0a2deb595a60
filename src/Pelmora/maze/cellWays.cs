namespace Pelmora.maze;

/// <summary>
/// What one cell code gives the maze graph, read once: bit 4 × from + to of <see cref="ways"/> for every inner way
/// from side to side, bit s of <see cref="open"/> for every open side.
/// </summary>
public readonly record struct cellWays(int ways, int open)
{
    public static cellWays of(string code)
    {
        int ways = 0, open = 0;
        for (int d0 = 0; d0 < 4; d0++)
        {
            if (MapGraph.canGoDirection(code, d0)) open |= 1 << d0;
            for (int d = 0; d < 4; d++)
                if (MapGraph.canGo(code, d0, d)) ways |= 1 << (d0 * 4 + d);
        }
        return new cellWays(ways, open);
    }

    public bool way(int from, int to) => (ways & (1 << (from * 4 + to))) != 0;

    public bool isOpen(int side) => (open & (1 << side)) != 0;
}
