/*
 * Judges one map and returns its faults, an empty list when it keeps the rules. A wrong length
 * ends the check at once, because codes are cut from the text by position. Otherwise the facts of
 * all cells are read first, then come the rules for single cells, the counts of places, and last
 * the walk from the start.
 */
namespace Pelmora.maze;

public sealed partial class mapChecker
{
    public List<mapFault> checkMap(int number, string map)
    {
        var faults = new List<mapFault>();
        void fault(string text) => faults.Add(new mapFault(number, text));
        if (map.Length != MAP_LENGTH)
        {
            fault("length " + map.Length + ", a map has " + MAP_LENGTH + " characters");
            return faults;
        }

        var cells = new cellFacts[mapCode.COL_MAP * mapCode.ROW_MAP];
        // Filled completely before any check, since checkSides also reads the cells to the right
        // and below.
        for (int i = 0; i < cells.Length; i++) cells[i] = factsAt(map, i);
        for (int i = 0; i < cells.Length; i++)
        {
            if (!cells[i].drawn) fault(where(i) + "code \"" + mapCode.cellAt(map, i) + "\" is drawn by no tile group");
            if (cells[i].oneWay) checkWays(cells[i].ways, i, fault);
            checkSides(cells, i, fault);
        }

        var starts = cellsWith(cells, place.start);
        var finishes = cellsWith(cells, place.finish);
        var chests = cellsWith(cells, place.chest);
        int deadEnds = cellsWith(cells, place.deadEnd).Count;
        if (starts.Count != 1) fault(starts.Count + " start cells, a map has one");
        if (finishes.Count != 1) fault(finishes.Count + " finish cells, a map has one");
        if (chests.Count is < 3 or > 6) fault(chests.Count + " chest places, a map has 3 to 6");
        if (deadEnds < 2) fault(deadEnds + " dead ends, a map has at least 2");
        // The walk needs one definite starting cell; with none or several the count fault above
        // stands alone.
        if (starts.Count == 1) checkReach(cells, starts[0], finishes, chests, fault);
        return faults;
    }

    private static void checkReach(cellFacts[] cells, int start, List<int> finishes, List<int> chests, Action<string> fault)
    {
        // Only the start's rows of the graph are asked: a walk from it, not the all-pairs table of a level.
        var ways = new cellWays[cells.Length];
        for (int i = 0; i < cells.Length; i++) ways[i] = cells[i].ways;
        var reached = mapEdges.reachedFrom(ways, mapCode.COL_MAP, start);
        // reached has four entries per cell, one for each side, so cell 5 owns 20 to 23; reaching
        // any one of them counts as reaching the cell.
        bool joined(int target)
        {
            for (int b = target * 4; b < target * 4 + 4; b++)
                if (reached[b]) return true;
            return false;
        }
        foreach (int f in finishes)
            if (!joined(f)) fault("start (cell " + start + ") and finish (cell " + f + ") are not joined");
        foreach (int c in chests)
            if (!joined(c)) fault(where(c) + "chest cannot be reached from the start");
    }

    /// <summary>
    /// Places are flags, so a cell whose code holds two keys is counted under both kinds. The cells
    /// come back in ascending order.
    /// </summary>
    private static List<int> cellsWith(cellFacts[] cells, place kind)
    {
        var found = new List<int>();
        for (int i = 0; i < cells.Length; i++)
            if ((cells[i].places & kind) != 0) found.Add(i);
        return found;
    }

    /// <summary>
    /// Cells are numbered row by row from 0, so cell COL_MAP is col 0, row 1.
    /// </summary>
    private static string where(int cell) =>
        "cell " + cell + " (col " + cell % mapCode.COL_MAP + ", row " + cell / mapCode.COL_MAP + "): ";
}
