/*
 * Rebuilds the level in place: the old map's objects go, then the grid, character, graph, enemies,
 * chests, decor, coins and portals are made for the current map and style. The order matters,
 * since the chest list must be filled before fillChest puts prizes in it, and resortOrder runs
 * once things are placed. Callers set the map and style numbers first.
 */
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>Rebuilds the whole level for <see cref="currIndexMap"/> in style <see cref="currDictionaryMap"/>.</summary>
    public void ReloadMap()
    {
        // Stops the level's routines, the graph poll among them, before the map they work on is
        // taken away.
        StopAllRoutines();
        clearMapObjects();
        loadMap();
        loadPerson();
        _mapGraph = new MapGraph(World.Log, World.Clock);
        calculateMatrixMap(currMap);
        loadEnemy();
        var chests = setChestsAtMap(scriptableSettings.typeZone.type1);
        listChsetBuildings.Clear();
        listChsetBuildings.AddRange(chests);
        SetDecorAtMap(currDictionaryMap);
        fillCoin();
        // Chests on a dungeon map must not hold dragon5; other maps bar nothing.
        var cantUse = _isDungeon ? new List<thing> { thing.dragon5 } : new List<thing>();
        SetSound();
        fillChest(cantUse, listChsetBuildings);
        setPortals();
        resortOrder();
        _stepPanel?.refresh();
        lockPane?.SetActive(false);
        var encouraged = countGoForward();
        // Raised once the new map stands; endDeath listens to it, so catches are answered again
        // from here.
        RaiseReloadMap();
        // With the encouragement window open no ad is even asked for; a shown ad pauses the level.
        if (!encouraged && Platform.Ads.ShowInterstitial()) setPause(true);
    }

    /// <summary>Everything placed for the last map goes; switched off first so it plays no part in this frame.</summary>
    private void clearMapObjects()
    {
        foreach (var go in buildings) removeNow(go);
        foreach (var go in otherObjects) removeNow(go);
        foreach (var chest in listChsetBuildings) removeNow(chest.gameObject);
        buildings.Clear();
        otherObjects.Clear();
        listChsetBuildings.Clear();
    }

    private static void removeNow(GameObject? go)
    {
        // Objects already destroyed elsewhere, or met twice in the lists, are passed over.
        if (go == null || go.IsDestroyed || go.IsDestroying) return;
        go.SetActive(false);
        go.Destroy();
    }
}
