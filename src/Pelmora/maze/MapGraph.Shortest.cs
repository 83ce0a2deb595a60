using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelmora.maze;

public sealed partial class MapGraph
{
    /// <summary>
    /// Floyd–Warshall in place (intermediate i, source j, target k), replacing a predecessor only on a strictly
    /// shorter path, so equal paths keep the one found first. Row i and result[j][i] cannot change while i is
    /// the intermediate (every entry is at least 1), which lets them be read once and a row be relaxed in vectors.
    /// </summary>
    internal static void calculatePath(int[][] result, int[][] parents, int n)
    {
        for (int i = 0; i < n; i++)
        {
            int[] rowI = result[i];
            // An anchor with no way out shortens nothing.
            if (!hasWayOut(rowI, n)) continue;
            int[] parI = parents[i];
            for (int j = 0; j < n; j++)
            {
                int[] rowJ = result[j];
                int dji = rowJ[i];
                // No way from j to i: every sum is above infinity, nothing to relax.
                if (dji >= n) continue;
                relaxRow(rowJ, parents[j], rowI, parI, dji);
            }
        }
    }

    private static bool hasWayOut(int[] row, int n)
    {
        foreach (int v in row)
            if (v < n) return true;
        return false;
    }

    private static void relaxRow(int[] rowJ, int[] parJ, int[] rowI, int[] parI, int dji)
    {
        int n = rowJ.Length, k = 0;
        if (Vector.IsHardwareAccelerated && n >= Vector<int>.Count)
        {
            var add = new Vector<int>(dji);
            var vRowJ = MemoryMarshal.Cast<int, Vector<int>>(rowJ.AsSpan());
            var vParJ = MemoryMarshal.Cast<int, Vector<int>>(parJ.AsSpan());
            var vRowI = MemoryMarshal.Cast<int, Vector<int>>(rowI.AsSpan());
            var vParI = MemoryMarshal.Cast<int, Vector<int>>(parI.AsSpan());
            for (int v = 0; v < vRowJ.Length; v++)
            {
                var sum = vRowI[v] + add;
                var old = vRowJ[v];
                var shorter = Vector.LessThan(sum, old);
                vParJ[v] = Vector.ConditionalSelect(shorter, vParI[v], vParJ[v]);
                vRowJ[v] = Vector.Min(sum, old);
            }
            k = vRowJ.Length * Vector<int>.Count;
        }

        for (; k < n; k++)
        {
            int sum = dji + rowI[k];
            if (sum < rowJ[k])
            {
                rowJ[k] = sum;
                parJ[k] = parI[k];
            }
        }
    }
}
