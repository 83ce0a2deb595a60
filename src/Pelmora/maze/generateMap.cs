using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.maze;

/// <summary>
/// Lays out the grid of cells for a map string and gives each its tile. Rebuilding on the same grid keeps
/// the 54 cell objects and hands borders back and forth through a pool instead of making new ones.
/// </summary>
public sealed partial class generateMap : Component
{
    /// <summary>The catalogue tiles come from; the game's own unless a level sets another.</summary>
    public scriptableSettings? _settings;

    private borderPool? _pool;

    /// <summary>The catalogue in use: the one set here, else the game's.</summary>
    public scriptableSettings? settings => _settings ?? IGameData.instance?.getSettings();

    public static bool isPaintMap(string map, int countCol, int countColl) => mapCode.isPaintMap(map, countCol, countColl);

    public static string getSimpleMap(string map, int col, int row) => mapCode.getSimpleMap(map, col, row);

    /// <summary>
    /// Builds (oldCells empty) or rebuilds the cells under <paramref name="parent"/>, centred in content of
    /// <paramref name="size"/> whose origin is its top-left corner. Child k of the parent is cell k.
    /// </summary>
    public string setImage2(Transform parent, Vector2 size, string cellTemplate, string map, int col, int row,
        int indexMapDictionary, IReadOnlyList<cellMapInfo> oldCells)
    {
        _pool ??= new borderPool(World);
        cellMapInfo? first = oldCells.Count > 0 ? oldCells[0] : makeCell(parent, cellTemplate);
        if (first == null) return "";
        var cellSize = first.gameObject.rectTransform?.sizeDelta ?? Vector2.Zero;
        var mx = (size.X - col * cellSize.X) / 2;
        var my = (size.Y - row * cellSize.Y) / 2;
        for (var r = 0; r < row; r++)
            for (var c = 0; c < col; c++)
            {
                var index = r * col + c;
                var code = cutCode(map, index);
                var cell = index < oldCells.Count ? oldCells[index] : index == 0 ? first : makeCell(parent, cellTemplate);
                if (cell == null) continue;
                if (index >= oldCells.Count) place(cell, c, r, mx, my);
                cell._settings = settings;
                cell._pool = _pool;
                cell.setImage(code, indexMapDictionary);
                cell.row = r;
                cell.col = c;
                cell._name = code;
            }
        return "";
    }

    private cellMapInfo? makeCell(Transform parent, string cellTemplate)
    {
        var go = World.Content.Instantiate(cellTemplate, parent);
        var cell = go?.GetComponent<cellMapInfo>();
        if (go != null && cell == null) World.Log.Error($"Error: cell template {cellTemplate} has no cellMapInfo");
        return cell;
    }

    /// <summary>Rows go down the screen from the content's top-left corner; the pivot says which point of the cell is placed.</summary>
    private static void place(cellMapInfo cell, int c, int r, float mx, float my)
    {
        var rt = cell.gameObject.rectTransform;
        if (rt == null) return;
        var w = rt.sizeDelta.X;
        var h = rt.sizeDelta.Y;
        rt.localPosition = new Vector2(w * rt.pivot.X + w * c + mx, -h * r - h * rt.pivot.Y - my);
    }
}
