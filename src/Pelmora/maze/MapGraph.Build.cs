namespace Pelmora.maze;

public sealed partial class MapGraph
{
    /// <summary>
    /// Builds the graph of a plain-form map (<paramref name="col"/> cells a row) and all its shortest paths,
    /// then marks the graph ready. A paint-form map is refused and the graph stays not ready.
    /// </summary>
    public void createMatrix(string paintMap, int col, int row)
    {
        if (mapCode.isPaintMap(paintMap, col, row))
        {
            _log.Error("Error: paint map given to the graph, length:" + paintMap.Length);
            return;
        }

        int n = paintMap.Length / mapCode.SIZE_ONE_CELL * mapCode.SIZE_ONE_CELL;
        var matrix = new int[n][];
        var parent = new int[n][];
        for (int r = 0; r < n; r++)
        {
            matrix[r] = new int[n];
            Array.Fill(matrix[r], n);
            parent[r] = new int[n];
            Array.Fill(parent[r], r);
        }

        for (int i = 0; i < n / mapCode.SIZE_ONE_CELL; i++)
            addCell(matrix, paintMap.Substring(i * mapCode.SIZE_ONE_CELL, mapCode.SIZE_ONE_CELL), i, col, n);

        infinity = n;
        calculatePath(matrix, parent, n);
        pathMatrix = matrix;
        result = matrix;
        parents = parent;
        _withEdge = anchorsWithEdge(matrix);
        _log.Info("Path ini");
        Volatile.Write(ref _ini, true);
    }

    private void addCell(int[][] matrix, string code, int i, int col, int n)
    {
        int first = i * 4;
        for (int d0 = 0; d0 < 4; d0++)
            for (int d = 0; d < 4; d++)
                if (canGo(code, d0, d)) matrix[first + d0][first + d] = 1;

        if (canGoDirection(code, (int)Direction.bottom))
        {
            int a = first + 3, b = 4 * (i + col) + 1;
            if (b < n) link(matrix, a, b);
            else _log.Error("Exception: out of range:" + a + " " + b + " all length:" + n);
        }

        if (canGoDirection(code, (int)Direction.rignt))
        {
            int a = first + 2, b = first + 4;
            // The last cell has no right neighbour; a cell in the last column would wrap to the next row.
            if (b >= n) _log.Error("Exception: out of range:" + a + " " + b + " all length:" + n);
            else if (i % col == col - 1) _log.Error("Exception: out of row:" + a + " " + b + " all length:" + n);
            else link(matrix, a, b);
        }
    }

    private static void link(int[][] matrix, int a, int b)
    {
        matrix[a][b] = 1;
        matrix[b][a] = 1;
    }
}
