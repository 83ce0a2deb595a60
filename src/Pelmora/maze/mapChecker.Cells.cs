namespace Pelmora.maze;

public sealed partial class mapChecker
{
    private static readonly string[] SideNames = { "left", "top", "right", "bottom" };

    private static void checkWays(string code, int i, Action<string> fault)
    {
        for (int d0 = 0; d0 < 4; d0++)
            for (int d = 0; d < 4; d++)
                if (MapGraph.canGo(code, d0, d) && !MapGraph.canGo(code, d, d0))
                    fault(where(i) + "one-way road from " + SideNames[d0] + " to " + SideNames[d]);
    }

    /// <summary>A side must be open exactly when the neighbour's facing side is; off the grid it is closed.</summary>
    private static void checkSides(string[] codes, int i, Action<string> fault)
    {
        int col = i % mapCode.COL_MAP, row = i / mapCode.COL_MAP;
        bool open(int cell, int side) => MapGraph.canGoDirection(codes[cell], side);
        if (col == mapCode.COL_MAP - 1 && open(i, 2)) fault(where(i) + "right side open in the last column");
        if (row == mapCode.ROW_MAP - 1 && open(i, 3)) fault(where(i) + "bottom side open in the last row");
        if (col == 0 && open(i, 0)) fault(where(i) + "left side open in the first column");
        if (row == 0 && open(i, 1)) fault(where(i) + "top side open in the first row");
        if (col < mapCode.COL_MAP - 1 && open(i, 2) != open(i + 1, 0))
            fault(where(i) + "right side does not meet the left side of cell " + (i + 1));
        if (row < mapCode.ROW_MAP - 1 && open(i, 3) != open(i + mapCode.COL_MAP, 1))
            fault(where(i) + "bottom side does not meet the top side of cell " + (i + mapCode.COL_MAP));
    }
}
