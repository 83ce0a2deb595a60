/*
 * Measures a mapLayout's roads without changing them. One breadth-first search serves two needs:
 * step counts along joined sides, and a test of connection between neighbouring road cells that
 * ignores links, for use before any exist. A separate walk follows a dead end's corridor to find
 * its length.
 */
namespace Pelmora.maze;

public sealed partial class mapGenerator
{
    /// <summary>
    /// Counts steps from the leaf to the first cell whose degree is not 2: a leaf right beside a
    /// junction gives 1, one corridor cell in between gives 2.
    /// </summary>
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
        // int.MaxValue marks a cell as not yet visited, and stays on those never reached.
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
