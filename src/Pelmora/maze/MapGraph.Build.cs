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

        mapEdges.forEach(mapEdges.cellsOf(paintMap), col, (a, b) => matrix[a][b] = 1, _log.Error);

        infinity = n;
        calculatePath(matrix, parent, n);
        pathMatrix = matrix;
        result = matrix;
        parents = parent;
        _withEdge = anchorsWithEdge(matrix);
        _log.Info("Path ini");
        Volatile.Write(ref _ini, true);
    }
}
