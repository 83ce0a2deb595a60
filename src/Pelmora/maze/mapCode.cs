namespace Pelmora.maze;

/// <summary>
/// Reading a cell code: one character per side (left, top, right, bottom), and the two text forms of a map.
/// </summary>
public static class mapCode
{
    public const int COL_MAP = 9;
    public const int ROW_MAP = 6;
    public const int SIZE_ONE_CELL = 4;

    /// <summary>Paint-form maps spend one extra character per cell that the game never reads.</summary>
    public const int SIZE_PAINT_CELL = 5;

    /// <summary>Only a character whose numeric value is 0 closes a side; letters count as open.</summary>
    public static bool isSideOpen(char side) => char.GetNumericValue(side) != 0;

    /// <summary>The digit's value read as a decimal; letters (and anything else) give no inner ways.</summary>
    public static int innerWays(char side) => side is >= '0' and <= '9' ? side - '0' : 0;

    /// <summary>
    /// Whether the way bits of side <paramref name="from"/> let a walker go to side <paramref name="to"/>:
    /// bit 0 leads to the next side clockwise, bit 1 to the opposite one, bit 2 to the previous one.
    /// </summary>
    public static bool hasWay(char from, int fromSide, int toSide)
    {
        if (fromSide == toSide) return false;
        int bit = ((toSide - fromSide + 4) % 4) - 1;
        return (innerWays(from) & (1 << bit)) != 0;
    }

    public static bool isPaintMap(string map, int countCol, int countColl) =>
        map.Length == countCol * countColl * SIZE_PAINT_CELL;

    /// <summary>Keeps the first four characters of every five when the map has the paint form.</summary>
    public static string getSimpleMap(string map, int col, int row)
    {
        if (!isPaintMap(map, col, row)) return map;
        var simple = new char[col * row * SIZE_ONE_CELL];
        for (int cell = 0; cell < col * row; cell++)
            map.CopyTo(cell * SIZE_PAINT_CELL, simple, cell * SIZE_ONE_CELL, SIZE_ONE_CELL);
        return new string(simple);
    }

    /// <summary>The code of one cell, or "" when the map is too short to hold it.</summary>
    public static string cellAt(string map, int index)
    {
        int start = index * SIZE_ONE_CELL;
        return index >= 0 && start + SIZE_ONE_CELL <= map.Length ? map.Substring(start, SIZE_ONE_CELL) : "";
    }
}
