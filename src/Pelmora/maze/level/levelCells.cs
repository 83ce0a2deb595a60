using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.level;

/// <summary>The level's questions about its cells: which cells there are, which have a code, where things go on them.</summary>
public sealed class levelCells
{
    private readonly GameSceneController _level;

    public levelCells(GameSceneController level) => _level = level;

    /// <summary>The cells under the map area, in index order.</summary>
    public List<cellMapInfo> getCells()
    {
        var cells = new List<cellMapInfo>();
        var content = _level.mapContent;
        if (content == null) return cells;
        for (var i = 0; i < content.childCount; i++)
            if (content.GetChild(i).gameObject.GetComponent<cellMapInfo>() is { } cell) cells.Add(cell);
        return cells;
    }

    /// <summary>Every cell whose code contains the key.</summary>
    public List<cellMapInfo> getCells(string keyCell)
    {
        var found = new List<cellMapInfo>();
        if (string.IsNullOrEmpty(keyCell)) return found;
        foreach (var cell in getCells())
            if (cell.getName().Contains(keyCell, StringComparison.Ordinal)) found.Add(cell);
        return found;
    }

    /// <summary>Every cell at least <paramref name="aroundStart"/> away from the start cell; none when there is no start.</summary>
    public List<cellMapInfo> getCells(float aroundStart)
    {
        var found = new List<cellMapInfo>();
        var keys = placesKeys().personPos;
        if (keys.Count == 0 || string.IsNullOrEmpty(keys[0])) return found;
        var start = getCells(keys[0]).FirstOrDefault();
        if (start == null) return found;
        var from = centre(start);
        foreach (var cell in getCells())
            if (Vector2.Distance(centre(cell), from) >= aroundStart) found.Add(cell);
        return found;
    }

    public cellMapInfo? getCellByIndex(int index)
    {
        var content = _level.mapContent;
        return index >= 0 && index < content.childCount ? content.GetChild(index).gameObject.GetComponent<cellMapInfo>() : null;
    }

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
        var count = _level.mapContent.childCount;
        var cell = getCellByIndex(index);
        if (cell == null)
        {
            _level.World.Log.Error("OUT OF RANGE:" + index + " xMaxSize:" + mapCode.COL_MAP + " rowJ:" + rowJ + "colI:" + colI + " childCount:" + count);
            return null;
        }
        if (person && cell.existPersResp()) return cell.getPersResp();
        return cell.getRespDot();
    }

    private static Vector2 centre(cellMapInfo cell) =>
        cell.transform is RectTransform rect ? rect.worldRect.center : cell.transform.position;

    private static placesKey placesKeys() => IGameData.instance?.getSettings().getPlacesKey() ?? new placesKey();
}
