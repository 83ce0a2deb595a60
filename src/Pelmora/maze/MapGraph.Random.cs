namespace Pelmora.maze;

public sealed partial class MapGraph
{
    // The anchors with an edge out of them, in increasing order: fixed once the graph is built.
    private int[] _withEdge = Array.Empty<int>();

    /// <summary>A random anchor with an edge out of it.</summary>
    public int getRandomAnchorCell() => draw(ini ? _withEdge : Array.Empty<int>());

    /// <summary>A random anchor, not in <paramref name="ignore"/>, with an edge to an anchor not in it.</summary>
    public int getRandomAnchorCell(IEnumerable<int> ignore)
    {
        var skip = new HashSet<int>(ignore);
        if (skip.Count == 0) return getRandomAnchorCell();
        var candidates = new List<int>();
        if (ini)
        {
            for (int r = 0; r < pathMatrix.Length; r++)
                if (!skip.Contains(r) && hasEdge(pathMatrix[r], skip)) candidates.Add(r);
        }
        return draw(candidates);
    }

    private int draw(IReadOnlyList<int> candidates)
    {
        if (candidates.Count == 0)
        {
            _log.Error("Error not found Valid Dot: no anchor with an edge");
            return -1;
        }
        return candidates[clockDraw(_clock, candidates.Count)];
    }

    private static bool hasEdge(int[] row, HashSet<int>? skip)
    {
        for (int c = 0; c < row.Length; c++)
            if (row[c] == 1 && (skip == null || !skip.Contains(c))) return true;
        return false;
    }

    private static int[] anchorsWithEdge(int[][] matrix)
    {
        var found = new List<int>();
        for (int r = 0; r < matrix.Length; r++)
            if (hasEdge(matrix[r], null)) found.Add(r);
        return found.ToArray();
    }
}
