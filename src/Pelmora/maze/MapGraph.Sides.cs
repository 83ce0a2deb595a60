namespace Pelmora.maze;

public sealed partial class MapGraph
{
    /// <summary>Whether a road reaches side <paramref name="direction"/> of the code.</summary>
    public static bool canGoDirection(string nameCell, int direction) =>
        direction >= 0 && direction < nameCell.Length && direction < mapCode.SIZE_ONE_CELL
        && mapCode.isSideOpen(nameCell[direction]);

    /// <summary>
    /// Whether a walker at side <paramref name="d0"/> of the cell may go to side <paramref name="d"/> inside it;
    /// with no side yet (<paramref name="d0"/> below 0) only whether side <paramref name="d"/> is open.
    /// </summary>
    public static bool canGo(string cell, int d0, int d)
    {
        if (d < 0 || d >= cell.Length || d >= mapCode.SIZE_ONE_CELL) return false;
        if (d0 < 0) return cell[d] != '0';
        if (d0 == d || d0 >= cell.Length || d0 >= mapCode.SIZE_ONE_CELL) return false;
        return mapCode.hasWay(cell[d0], d0, d);
    }
}
