using Pelmora.Engine.Scene;
using Pelmora.maze.level;

namespace Pelmora.maze.population;

/// <summary>
/// Where things stand on the map: a thing's place is its rectangle as shown. The start and finish and the chests
/// stand on their cells; a coin or a decoration only goes where its place covers none of the others'.
/// </summary>
public static class groundPlaces
{
    public static Rect placeOf(GameObject go)
    {
        if (go.transform is RectTransform rect) return rect.worldRect;
        var p = go.transform.position;
        return new Rect(p.X, p.Y, 0, 0);
    }

    /// <summary>Whether <paramref name="thing"/>, as it stands now, keeps clear of everything else placed on the map.</summary>
    public static bool isClear(GameSceneController level, GameObject thing)
    {
        var place = placeOf(thing);
        foreach (var go in level.ground.buildings)
            if (covers(go, thing, place)) return false;
        foreach (var chest in level.chestPlaces.listChsetBuildings)
            if (covers(chest.gameObject, thing, place)) return false;
        foreach (var go in level.otherObjects)
            if (covers(go, thing, place)) return false;
        return true;
    }

    /// <summary>Puts a new thing on the map when it keeps clear, or takes it away again; true when it stays.</summary>
    public static bool keepIfClear(GameSceneController level, GameObject thing)
    {
        if (isClear(level, thing)) return true;
        levelBuilder.removeNow(thing);
        return false;
    }

    private static bool covers(GameObject other, GameObject thing, Rect place) =>
        other != thing && !other.IsDestroying && !other.IsDestroyed && other.activeInHierarchy && placeOf(other).Overlaps(place);
}
