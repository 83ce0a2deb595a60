/*
 * Checks the roads of a single cell: every way through it needs a way back, and its sides must
 * agree with the neighbours and the grid's edge. checkMap calls checkWays only for cells whose
 * facts say oneWay, and checkSides for every cell; both report through the fault callback.
 */
namespace Pelmora.maze;

public sealed partial class mapChecker
{
    private static readonly string[] SideNames = { "left", "top", "right", "bottom" };

    private static void checkWays(cellWays ways, int i, Action<string> fault)
    {
        for (int d0 = 0; d0 < 4; d0++)
            for (int d = 0; d < 4; d++)
                if (ways.way(d0, d) && !ways.way(d, d0))
                    fault(where(i) + "one-way road from " + SideNames[d0] + " to " + SideNames[d]);
    }

    /// <summary>A side must be open exactly when the neighbour's facing side is; off the grid it is closed.</summary>
    private static void checkSides(cellFacts[] cells, int i, Action<string> fault)
    {
        // Side d of SideNames is bit 1 << d, so open = 5 means left and right.
        const int left = 1, top = 2, right = 4, bottom = 8;
        int col = i % mapCode.COL_MAP, row = i / mapCode.COL_MAP, open = cells[i].ways.open;
        if (col == mapCode.COL_MAP - 1 && (open & right) != 0) fault(where(i) + "right side open in the last column");
        if (row == mapCode.ROW_MAP - 1 && (open & bottom) != 0) fault(where(i) + "bottom side open in the last row");
        if (col == 0 && (open & left) != 0) fault(where(i) + "left side open in the first column");
        if (row == 0 && (open & top) != 0) fault(where(i) + "top side open in the first row");
        // Only the right and bottom neighbours are compared, so each shared edge is judged once
        // and a mismatch is reported under the left or upper cell.
        if (col < mapCode.COL_MAP - 1 && ((open & right) != 0) != ((cells[i + 1].ways.open & left) != 0))
            fault(where(i) + "right side does not meet the left side of cell " + (i + 1));
        if (row < mapCode.ROW_MAP - 1 && ((open & bottom) != 0) != ((cells[i + mapCode.COL_MAP].ways.open & top) != 0))
            fault(where(i) + "bottom side does not meet the top side of cell " + (i + mapCode.COL_MAP));
    }
}
