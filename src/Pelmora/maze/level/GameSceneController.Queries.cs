/*
 * Finds map cells by walking the children of the map area, either all of them, by a key in their
 * code, or by distance from the start cell. Both filtered searches go through the plain getCells,
 * so they keep its child order. Each call builds a new list that the caller may change, and a
 * search without a match gives an empty list, not null.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>The cells under the map area, in index order.</summary>
    public List<cellMapInfo> getCells()
    {
        var cells = new List<cellMapInfo>();
        if (mapContent == null) return cells;
        for (var i = 0; i < mapContent.childCount; i++)
            if (mapContent.GetChild(i).gameObject.GetComponent<cellMapInfo>() is { } cell) cells.Add(cell);
        return cells;
    }

    /// <summary>Every cell whose code contains the key.</summary>
    public List<cellMapInfo> getCells(string keyCell)
    {
        var found = new List<cellMapInfo>();
        // Every string contains the empty string, so without this check an empty key would match
        // all cells.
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
        // The start is the first cell whose code contains the first character-position key;
        // further keys and matches are ignored.
        var start = getCells(keys[0]).FirstOrDefault();
        if (start == null) return found;
        var from = centre(start);
        // The limit itself counts as far enough: with 0 even the start cell is returned, with any
        // positive value it is left out.
        foreach (var cell in getCells())
            if (Vector2.Distance(centre(cell), from) >= aroundStart) found.Add(cell);
        return found;
    }

    private static Vector2 centre(cellMapInfo cell) =>
        cell.transform is RectTransform rect ? rect.worldRect.center : cell.transform.position;

    private static placesKey placesKeys() => IGameData.instance?.getSettings().getPlacesKey() ?? new placesKey();
}
