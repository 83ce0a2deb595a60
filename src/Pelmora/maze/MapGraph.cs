using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;

namespace Pelmora.maze;

/// <summary>
/// The maze as a graph of anchors (4 × cell index + side) with all shortest paths between them.
/// Made once per loaded map, filled once by <see cref="createMatrix"/> (usually on a worker thread), then only read.
/// </summary>
public sealed partial class MapGraph
{
    private readonly Log _log;
    private readonly IClock _clock;

    // Written last by the builder; the main thread must see complete tables once it reads true.
    private bool _ini;

    public MapGraph(Log log, IClock clock)
    {
        _log = log;
        _clock = clock;
    }

    /// <summary>Adjacency while building, then the same table as <see cref="result"/>.</summary>
    public int[][] pathMatrix = Array.Empty<int[]>();

    /// <summary>Shortest number of edges from row anchor to column anchor, <see cref="infinity"/> for none.</summary>
    public int[][] result = Array.Empty<int[]>();

    /// <summary>parents[s][t]: the anchor just before t on the shortest way from s.</summary>
    public int[][] parents = Array.Empty<int[]>();

    /// <summary>Stands for "no path"; equals the anchor count, longer than any shortest path.</summary>
    public int infinity;

    public bool ini => Volatile.Read(ref _ini);

    public bool isInitialize() => ini;

    /// <summary>Number of anchors of the built map.</summary>
    public int count => result.Length;
}
