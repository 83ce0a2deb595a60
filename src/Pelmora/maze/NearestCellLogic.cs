using Pelmora.Engine.Diagnostics;

namespace Pelmora.maze;

/// <summary>The anchors a walker may step to next from a side of a cell (the autoplay's choice of ways).</summary>
public static class NearestCellLogic
{
    /// <summary>
    /// Anchors across every allowed side (ways inside the cell, or back out where the walker is), in side order,
    /// preferring sides not in <paramref name="lowPrior"/>. Sides leading off the grid are left out: their
    /// anchor number would wrap into another row or fall outside the map.
    /// </summary>
    public static List<int> FindCells(string code, int col, int row, MapGraph.Direction from,
        IReadOnlyCollection<MapGraph.Direction> ignoreDirections, IReadOnlyCollection<MapGraph.Direction> lowPrior,
        Log log)
    {
        var found = new List<(int anchor, MapGraph.Direction side)>();
        for (int i = 0; i < 4; i++)
        {
            var side = (MapGraph.Direction)i;
            if (ignoreDirections.Contains(side)) continue;
            if (!MapGraph.canGo(code, (int)from, i) && side != from) continue;
            var (c, r, enter) = across(col, row, side);
            if (c < 0 || c >= mapCode.COL_MAP || r < 0 || r >= mapCode.ROW_MAP) continue;
            int anchor = (int)enter + 4 * (c + r * mapCode.COL_MAP);
            found.Add((anchor, side));
            log.Info("Calculate anchor:" + anchor + " side:" + side);
        }

        var optimal = found.Where(f => !lowPrior.Contains(f.side)).Select(f => f.anchor).ToList();
        if (optimal.Count > 0)
        {
            log.Info("Return optimal sides");
            return optimal;
        }
        if (found.Count == 0) log.Info("Not fount any side");
        return found.Select(f => f.anchor).ToList();
    }

    private static (int col, int row, MapGraph.Direction enter) across(int col, int row, MapGraph.Direction side) =>
        side switch
        {
            MapGraph.Direction.left => (col - 1, row, MapGraph.Direction.rignt),
            MapGraph.Direction.top => (col, row - 1, MapGraph.Direction.bottom),
            MapGraph.Direction.rignt => (col + 1, row, MapGraph.Direction.left),
            _ => (col, row + 1, MapGraph.Direction.top),
        };
}
