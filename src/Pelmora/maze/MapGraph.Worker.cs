namespace Pelmora.maze;

public sealed partial class MapGraph
{
    /// <summary>
    /// Builds this graph on a new background thread. The thread gets this graph and this map, so a map loaded
    /// soon after never shares a graph with a build still running; the main thread polls <see cref="ini"/>.
    /// </summary>
    public Thread createMatrixOnWorker(string paintMap, int col, int row)
    {
        var worker = new Thread(() => buildSafely(paintMap, col, row))
        {
            IsBackground = true,
            Name = "MapGraph",
        };
        worker.Start();
        return worker;
    }

    private void buildSafely(string paintMap, int col, int row)
    {
        try
        {
            createMatrix(paintMap, col, row);
        }
        catch (Exception e)
        {
            // A fault here must not take the game down; the graph just never becomes ready.
            _log.Error("Exception: graph build failed: " + e.Message);
        }
    }
}
