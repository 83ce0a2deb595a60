using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;

namespace Pelmora.maze;

public sealed partial class mapGenerator
{
    // Share of crossings drawn as bridges (one road over the other) when the maze stays whole.
    private const double BRIDGE_CHANCE = 0.4;

    private void placePlaces(mapLayout layout, List<int> leaves, int chests)
    {
        // Start and finish: one of the few farthest pairs of dead ends, so a map is a real walk.
        var pairs = new List<(int a, int b, int distance)>();
        foreach (int a in leaves)
        {
            var distance = distances(layout, a);
            foreach (int b in leaves)
                if (a < b) pairs.Add((a, b, distance[b]));
        }
        var far = pairs.OrderByDescending(p => p.distance).ThenBy(p => p.a).ThenBy(p => p.b).Take(3).ToList();
        var (start, finish, _) = far[_rnd.Next(far.Count)];
        if (_rnd.Next(2) == 0) (start, finish) = (finish, start);
        layout.place[start] = START;
        layout.place[finish] = FINISH;

        // Chests go to the deepest pockets, with a little chance so not always the same kind of spot.
        var rest = leaves.Where(l => l != start && l != finish)
            .Select(l => (cell: l, depth: pocketDepth(layout, l) + _rnd.NextDouble() * 2))
            .OrderByDescending(p => p.depth).ThenBy(p => p.cell).Select(p => p.cell).ToList();
        for (int i = 0; i < rest.Count; i++) layout.place[rest[i]] = i < chests ? CHEST : DEAD_END;
    }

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

    private static int pocketDepth(mapLayout layout, int leaf)
    {
        int depth = 0, previous = -1, cell = leaf;
        while (depth < mapLayout.CELLS)
        {
            int next = -1;
            for (int s = 0; s < 4 && next < 0; s++)
            {
                int other = mapLayout.across(cell, s);
                if (layout.isOpen(cell, s) && other != previous) next = other;
            }
            if (next < 0 || layout.degree(next) != 2) return depth + 1;
            (previous, cell) = (cell, next);
            depth++;
        }
        return depth;
    }

    private static int[] distances(mapLayout layout, int from) => bfs(layout, from, acrossAnyRoad: false);

    private static List<int> reachableCells(mapLayout layout, int from, bool acrossAnyRoad)
    {
        var d = bfs(layout, from, acrossAnyRoad);
        return Enumerable.Range(0, mapLayout.CELLS).Where(i => d[i] < int.MaxValue).ToList();
    }

    private static int[] bfs(mapLayout layout, int from, bool acrossAnyRoad)
    {
        var d = Enumerable.Repeat(int.MaxValue, mapLayout.CELLS).ToArray();
        var queue = new Queue<int>();
        d[from] = 0;
        queue.Enqueue(from);
        while (queue.Count > 0)
        {
            int cell = queue.Dequeue();
            for (int s = 0; s < 4; s++)
            {
                int other = mapLayout.across(cell, s);
                if (other < 0 || d[other] != int.MaxValue || !layout.road[other]) continue;
                if (!acrossAnyRoad && !layout.isOpen(cell, s)) continue;
                d[other] = d[cell] + 1;
                queue.Enqueue(other);
            }
        }
        return d;
    }
}
