using Pelmora.maze;

namespace Pelmora.characters.autoplay;

/// <summary>
/// Which sides of the character's cell the dragons are about to use (critical) or will use soon after
/// (warning), from where each dragon is and the anchors still ahead on its path. Only real neighbours count: a
/// side on the map's edge has no cell across it.
/// </summary>
public static class dangerSides
{
    /// <summary>A dragon as the judgement needs it: its cell and side now, and its path (next anchor first).</summary>
    public readonly record struct walker(int cell, int side, IReadOnlyList<int> path);

    /// <summary>Paths are read this far: the first three anchors make a side critical, the first five a warning.</summary>
    public const int CRITICAL_STEPS = 2, WARNING_STEPS = 4;

    public static void filter(int cell, int side, string code, IReadOnlyList<walker> enemies,
        List<MapGraph.Direction> critical, List<MapGraph.Direction> warning)
    {
        critical.Clear();
        warning.Clear();
        if (cell < 0) return;
        Span<int> own = stackalloc int[4];
        Span<int> acrossCell = stackalloc int[4];
        for (var l = 0; l < 4; l++)
        {
            var reachable = l == side || MapGraph.canGo(code, side, l);
            own[l] = reachable ? cell * 4 + l : -1;
            acrossCell[l] = reachable ? neighbour(cell, l) : -1;
        }
        foreach (var e in enemies)
        {
            if (e.cell == cell)
            {
                if (MapGraph.canGo(code, side, e.side)) add(critical, e.side);
                else if (e.side == side) add(critical, e.side);
            }
            scan(e.path, own, acrossCell, critical, warning);
        }
    }

    private static void scan(IReadOnlyList<int> path, ReadOnlySpan<int> own, ReadOnlySpan<int> acrossCell,
        List<MapGraph.Direction> critical, List<MapGraph.Direction> warning)
    {
        var foundCritical = false;
        for (var k = 0; k < path.Count; k++)
            for (var l = 0; l < 4; l++)
            {
                var p = path[k];
                if (own[l] < 0 || !(p == own[l] || (acrossCell[l] >= 0 && p >= 0 && p / 4 == acrossCell[l]))) continue;
                if (k > WARNING_STEPS) return;
                if (!foundCritical)
                {
                    // A match further ahead than the critical steps, before any critical one, is not counted.
                    if (k > CRITICAL_STEPS) continue;
                    add(critical, l);
                    foundCritical = true;
                }
                else if (!warning.Contains((MapGraph.Direction)l)) warning.Add((MapGraph.Direction)l);
                break;
            }
    }

    /// <summary>The cell across a side, or −1 when the side is on the map's edge.</summary>
    public static int neighbour(int cell, int side) => side switch
    {
        0 => cell % mapCode.COL_MAP == 0 ? -1 : cell - 1,
        1 => cell < mapCode.COL_MAP ? -1 : cell - mapCode.COL_MAP,
        2 => cell % mapCode.COL_MAP == mapCode.COL_MAP - 1 ? -1 : cell + 1,
        3 => cell >= mapCode.COL_MAP * (mapCode.ROW_MAP - 1) ? -1 : cell + mapCode.COL_MAP,
        _ => -1,
    };

    private static void add(List<MapGraph.Direction> list, int side)
    {
        if (side >= 0 && side < 4) list.Add((MapGraph.Direction)side);
    }
}
