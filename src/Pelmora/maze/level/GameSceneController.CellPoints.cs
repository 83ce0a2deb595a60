using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    public cellMapInfo? getCellByIndex(int index) =>
        index >= 0 && index < mapContent.childCount ? mapContent.GetChild(index).gameObject.GetComponent<cellMapInfo>() : null;

    /// <summary>The cell whose placing point is nearest; the earlier cell on a tie.</summary>
    public cellMapInfo? getCellInfoByPos(Vector2 pos)
    {
        cellMapInfo? best = null;
        var bestD = float.MaxValue;
        foreach (var cell in getCells())
        {
            var d = Vector2.Distance(cell.getRespDot().position, pos);
            if (d < bestD) (best, bestD) = (cell, d);
        }
        return best;
    }

    /// <summary>The left anchor of the first cell of that kind; −1 when there is none.</summary>
    public int getAnchorCell(string keyCell)
    {
        var cell = getCells(keyCell).FirstOrDefault();
        return cell == null ? -1 : 4 * cell.Index;
    }

    /// <summary>Where things go on a cell (its character point when asked for and present); none past the last cell.</summary>
    public Transform? getRespByIndex(int colI, int rowJ, bool person)
    {
        var index = colI + rowJ * mapCode.COL_MAP;
        var count = mapContent.childCount;
        var cell = index >= 0 && index < count ? mapContent.GetChild(index).gameObject.GetComponent<cellMapInfo>() : null;
        if (cell == null)
        {
            World.Log.Error("OUT OF RANGE:" + index + " xMaxSize:" + mapCode.COL_MAP + " rowJ:" + rowJ + "colI:" + colI + " childCount:" + count);
            return null;
        }
        if (person && cell.existPersResp()) return cell.getPersResp();
        return cell.getRespDot();
    }
}
