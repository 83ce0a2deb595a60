/*
 * Builds the distance and predecessor tables in three passes: fill with defaults, add the edges
 * inside and between cells, then relax every pair through every anchor. Anchor 4 * cell + side
 * numbers the sides left, top, right, bottom from 0.
 */
using Pelmora.maze;

namespace Pelmora.Tests.maze;

/// <summary>
/// The graph build written plainly, loops as in the design, on two-dimensional tables: the yardstick the
/// fast build must match entry for entry (and the benchmark's baseline).
/// </summary>
public static class MapGraphReference
{
    public static (int[,] result, int[,] parents) createMatrix(string map, int col)
    {
        // A trailing partial cell is dropped, so length 10 gives n = 8. No shortest path has n
        // edges, so n can mean unreachable.
        int n = map.Length / 4 * 4, infinity = n;
        var result = new int[n, n];
        var parents = new int[n, n];
        for (int r = 0; r < n; r++)
            for (int c = 0; c < n; c++)
            {
                result[r, c] = infinity;
                parents[r, c] = r;
            }

        for (int i = 0; i < n / 4; i++)
        {
            string code = map.Substring(i * 4, 4);
            for (int d0 = 0; d0 < 4; d0++)
                for (int d = 0; d < 4; d++)
                    if (MapGraph.canGo(code, d0, d)) result[4 * i + d0, 4 * i + d] = 1;
            if (MapGraph.canGoDirection(code, 3) && 4 * (i + col) + 1 < n)
                result[4 * i + 3, 4 * (i + col) + 1] = result[4 * (i + col) + 1, 4 * i + 3] = 1;
            if (MapGraph.canGoDirection(code, 2) && 4 * i + 4 < n && i % col != col - 1)
                result[4 * i + 2, 4 * i + 4] = result[4 * i + 4, 4 * i + 2] = 1;
        }

        // The middle anchor i must be the outermost loop. The diagonal is never zeroed, so an
        // anchor's distance to itself is a round trip.
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
                for (int k = 0; k < n; k++)
                {
                    int m = Math.Min(result[j, k], result[j, i] + result[i, k]);
                    // Compared before the distance is overwritten; a tie keeps the earlier
                    // predecessor.
                    if (m != result[j, k]) parents[j, k] = parents[i, k];
                    result[j, k] = m;
                }
        return (result, parents);
    }
}
