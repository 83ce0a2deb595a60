using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.maze.population;

/// <summary>Finds the character's start on the current map and puts the character there.</summary>
public sealed class fillItemAtScene : Component
{
    public const string RESP_PERS = "respPers";

    public RectTransform? mapContent;
    public string currMap = "";

    /// <summary>Tries the start keys in order; false (and the character left where it was) when the map has no start.</summary>
    public bool setPersonAtStart(GameObject obj)
    {
        var point = startPoint();
        if (point == null)
        {
            World.Log.Error("Error: positionPersonNotFound");
            return false;
        }
        obj.transform.position = point.position;
        return true;
    }

    /// <summary>Where the character starts on the current map: the first start key found; none when the map has no start.</summary>
    public Transform? startPoint()
    {
        var keys = IGameData.instance?.getSettings().getPlacesKey().getPersonPos() ?? new List<string>();
        foreach (var key in keys)
        {
            var index = getCell(key);
            if (index < 0) continue;
            if (startPoint(index) is { } point) return point;
        }
        return null;
    }

    /// <summary>The first cell whose code in the current map contains the key; −1 when none does.</summary>
    public int getCell(string key)
    {
        if (string.IsNullOrEmpty(key)) return -1;
        for (var i = 0; i < mapCode.COL_MAP * mapCode.ROW_MAP; i++)
            if (mapCode.cellAt(currMap, i).Contains(key, StringComparison.Ordinal)) return i;
        return -1;
    }

    // A start tile carries the character point; a cell without one still has its placing point.
    private Transform? startPoint(int index)
    {
        if (mapContent == null || index >= mapContent.childCount) return null;
        var cell = mapContent.GetChild(index);
        var info = cell.gameObject.GetComponent<cellMapInfo>();
        if (info == null) return cell.Find(RESP_PERS) ?? cell;
        return info.getPersResp() ?? info.getRespDot();
    }
}
