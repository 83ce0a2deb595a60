using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;

namespace Pelmora.maze;

public sealed partial class mapGenerator
{
    // Share of crossings drawn as bridges (one road over the other) when the maze stays whole.
    private const double BRIDGE_CHANCE = 0.4;

    /// <summary>Turns crossings into bridges one by one, keeping only those that leave every road reachable.</summary>
    private void addBridges(mapLayout layout)
    {
        for (int i = 0; i < mapLayout.CELLS; i++)
        {
            if (!layout.road[i] || layout.place[i] != '\0' || layout.degree(i) != 4) continue;
            if (_rnd.NextDouble() >= BRIDGE_CHANCE) continue;
            layout.bridge[i] = true;
            if (!allRoadsReachable(layout.toMap())) layout.bridge[i] = false;
        }
    }

    /// <summary>Whether every open side of every cell can be reached from the start cell's open side.</summary>
    internal static bool allRoadsReachable(string map)
    {
        var graph = new MapGraph(new Log(), new ManualClock());
        graph.createMatrix(map, mapCode.COL_MAP, mapCode.ROW_MAP);
        int start = map.IndexOf(START);
        if (start < 0) return false;
        int[] from = graph.result[start];
        for (int a = 0; a < graph.count; a++)
            if (MapGraph.canGoDirection(mapCode.cellAt(map, a / 4), a % 4) && a != start && from[a] >= graph.infinity)
                return false;
        return true;
    }
}
