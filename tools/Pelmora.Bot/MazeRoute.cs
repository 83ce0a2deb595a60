using Pelmora.maze;

namespace Pelmora.Bot;

/// <summary>Ways through the maze graph between cells, as the cells to walk through in order.</summary>
public static class MazeRoute
{
    /// <summary>
    /// The cells from <paramref name="from"/> to <paramref name="to"/>, both included, along the graph's shortest
    /// way between any side of the one and any side of the other; empty when no road joins them.
    /// </summary>
    public static List<int> Cells(MapGraph graph, int from, int to)
    {
        var cells = new List<int>();
        if (!graph.ini || from < 0 || to < 0) return cells;
        if (from == to)
        {
            cells.Add(from);
            return cells;
        }
        var (start, goal, length) = Closest(graph, from, to);
        if (length >= graph.infinity) return cells;
        var anchors = graph.getPath(start, goal);
        anchors.Reverse();
        anchors.Add(goal);
        foreach (var a in anchors)
        {
            var cell = a / 4;
            if (cells.Count == 0 || cells[^1] != cell) cells.Add(cell);
        }
        return cells;
    }

    /// <summary>Edges of the shortest way between the two cells' sides; the graph's infinity when there is none.</summary>
    public static int Length(MapGraph graph, int from, int to) =>
        !graph.ini || from < 0 || to < 0 ? int.MaxValue : from == to ? 0 : Closest(graph, from, to).length;

    /// <summary>The cells joined to this one by a road (one edge away from one of its sides).</summary>
    public static List<int> Neighbours(MapGraph graph, int cell)
    {
        var found = new List<int>();
        if (!graph.ini) return found;
        for (var s = 0; s < 4; s++)
        {
            var a = cell * 4 + s;
            if (a >= graph.count) continue;
            var row = graph.result[a];
            for (var b = 0; b < row.Length; b++)
                if (row[b] == 1 && b / 4 != cell && !found.Contains(b / 4)) found.Add(b / 4);
        }
        return found;
    }

    private static (int start, int goal, int length) Closest(MapGraph graph, int from, int to)
    {
        var best = (start: from * 4, goal: to * 4, length: graph.infinity);
        for (var s = 0; s < 4; s++)
        for (var t = 0; t < 4; t++)
        {
            int a = from * 4 + s, b = to * 4 + t;
            if (a >= graph.count || b >= graph.count) continue;
            var d = graph.result[a][b];
            if (d < best.length) best = (a, b, d);
        }
        return best;
    }
}
