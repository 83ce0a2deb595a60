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
            // All four rows are n long, so the whole-vector reads below stay inside them.
            ref int rj = ref MemoryMarshal.GetArrayDataReference(rowJ);
            ref int pj = ref MemoryMarshal.GetArrayDataReference(parJ);
            ref int ri = ref MemoryMarshal.GetArrayDataReference(rowI);
            ref int pi = ref MemoryMarshal.GetArrayDataReference(parI);
            var add = new Vector<int>(dji);
            for (; k <= n - Vector<int>.Count; k += Vector<int>.Count)
            {
                nuint at = (nuint)k;
                var sum = Vector.LoadUnsafe(ref ri, at) + add;
                var old = Vector.LoadUnsafe(ref rj, at);
                var shorter = Vector.LessThan(sum, old);
                // Late in the run most rows are settled: skip the writes when nothing got shorter.
                if (shorter == Vector<int>.Zero) continue;
                Vector.ConditionalSelect(shorter, Vector.LoadUnsafe(ref pi, at), Vector.LoadUnsafe(ref pj, at)).StoreUnsafe(ref pj, at);
                Vector.Min(sum, old).StoreUnsafe(ref rj, at);
            }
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
