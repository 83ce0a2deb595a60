using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;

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

        var codes = Enumerable.Range(0, mapCode.COL_MAP * mapCode.ROW_MAP).Select(i => mapCode.cellAt(map, i)).ToArray();
        for (int i = 0; i < codes.Length; i++)
        {
            if (!_drawn.Contains(codes[i])) fault(where(i) + "code \"" + codes[i] + "\" is drawn by no tile group");
            checkWays(codes[i], i, fault);
            checkSides(codes, i, fault);
        }

        var starts = cellsWith(codes, _keys.personPos.ToArray());
        var finishes = cellsWith(codes, _keys.finish);
        var chests = cellsWith(codes, _keys._chestPlace);
        int deadEnds = cellsWith(codes, _keys.deadEndPlace).Count;
        if (starts.Count != 1) fault(starts.Count + " start cells, a map has one");
        if (finishes.Count != 1) fault(finishes.Count + " finish cells, a map has one");
        if (chests.Count is < 3 or > 6) fault(chests.Count + " chest places, a map has 3 to 6");
        if (deadEnds < 2) fault(deadEnds + " dead ends, a map has at least 2");
        if (starts.Count == 1) checkReach(map, starts[0], finishes, chests, fault);
        return faults;
    }

    private static void checkReach(string map, int start, List<int> finishes, List<int> chests, Action<string> fault)
    {
        var graph = new MapGraph(new Log(), new ManualClock());
        graph.createMatrix(map, mapCode.COL_MAP, mapCode.ROW_MAP);
        bool joined(int target)
        {
            for (int a = start * 4; a < start * 4 + 4; a++)
                for (int b = target * 4; b < target * 4 + 4; b++)
                    if (graph.result[a][b] < graph.infinity) return true;
            return false;
        }
        foreach (int f in finishes)
            if (!joined(f)) fault("start (cell " + start + ") and finish (cell " + f + ") are not joined");
        foreach (int c in chests)
            if (!joined(c)) fault(where(c) + "chest cannot be reached from the start");
    }

    private static List<int> cellsWith(string[] codes, params string[] keys) =>
        Enumerable.Range(0, codes.Length)
            .Where(i => keys.Any(k => k.Length > 0 && codes[i].Contains(k, StringComparison.Ordinal))).ToList();

    private static string where(int cell) =>
        "cell " + cell + " (col " + cell % mapCode.COL_MAP + ", row " + cell / mapCode.COL_MAP + "): ";
}
