using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>The map view: scroll content with the cells, the item layer and the draw-order keeper.</summary>
    public mapArea? mapView;

    public orderController? getOrderController() => mapView?.order;

    /// <summary>Width of one map cell in map units.</summary>
    public float getWidthCellTemplate() => mapArea.CELL;

    public float getHeightCellTemplate() => mapArea.CELL;

    /// <summary>Lays out the grid of the current map in the current style, reusing the cells of the last one.</summary>
    public void loadMap()
    {
        currMap = mapText(currIndexMap);
        fillItem.mapContent = mapContent;
        fillItem.currMap = currMap;
        if (mapView == null) World.Log.Error("Error: the level has no map view; the grid is not laid out");
        else mapView.layout(currMap, currDictionaryMap);
        SetSound();
    }

    /// <summary>The map of that number; "" (an empty grid, logged) when the maps text does not hold it.</summary>
    private string mapText(int index)
    {
        var settings = IGameData.instance?.getSettings();
        if (settings == null) return "";
        var map = data.mapText.map(settings.allMaps, index);
        if (map == null) World.Log.Error("Error: map " + index + " is not in the maps text (" + settings.allMaps.Length + " characters)");
        return map ?? "";
    }

    private void initialazeOrder() => mapView?.order.initialaze(getHeightCellTemplate(), mapCode.ROW_MAP);

    /// <summary>
    /// Every map is sorted back to front once it is placed, not only the first: otherwise the things of later
    /// maps keep the order they were made in. What the keeper tracks (the character) stays tracked.
    /// </summary>
    private void resortOrder()
    {
        var order = mapView?.order;
        if (order?.lookToItem == null) return;
        var tracked = order.lookToItem.Where(o => !o.IsDestroyed && !o.IsDestroying).ToList();
        order.initialaze(getHeightCellTemplate(), mapCode.ROW_MAP);
        order.addLookThings(tracked);
    }

    private static void addOrderRegistration(GameObject obj)
    {
        if (obj.GetComponent<registrateOrderObject>() == null) obj.AddComponent<registrateOrderObject>();
    }
}
