using System.Numerics;
using Pelmora.characters;
using Pelmora.characters.templates;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.windows;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.maze.level;

/// <summary>
/// Builds the level of the current map: lays out the grid, starts its graph, has it populated and sorted back
/// to front, and clears what the last map left.
/// </summary>
public sealed class levelBuilder
{
    /// <summary>Loads counted before the encouragement window opens again.</summary>
    public const int GO_FORWARD_EVERY = 7;

    /// <summary>Contacts that never happen: walls don't stop enemies, and walkers on different road levels pass.</summary>
    private static readonly (string, string)[] IgnoredLayerPairs =
    [
        ("borders", "lowerEnemy"),
        ("borders", "normalEnemy"),
        ("lowerEnemy", "lowerEnemy"),
        ("normalEnemy", "normalEnemy"),
        // Dragons never meet, whichever road of a bridge each is on.
        ("lowerEnemy", "normalEnemy"),
        ("lowerEnemy", "normalPers"),
        ("normalEnemy", "lowerPers"),
        // Autoplay's zone sees dragons and nothing else: no chest, coin, gate, cell or wall.
        (AvatarTemplate.ZONE_LAYER, "Default"),
        (AvatarTemplate.ZONE_LAYER, "borders"),
        (AvatarTemplate.ZONE_LAYER, "normalPers"),
        (AvatarTemplate.ZONE_LAYER, "lowerPers"),
        (AvatarTemplate.ZONE_LAYER, AvatarTemplate.ZONE_LAYER),
    ];

    private readonly GameSceneController _level;

    public levelBuilder(GameSceneController level) => _level = level;

    /// <summary>Rebuilds the whole level for the current map number in the current style.</summary>
    public void ReloadMap()
    {
        _level.StopAllRoutines();
        clearMapObjects();
        loadMap();
        _level.character.loadPerson();
        _level._mapGraph = new MapGraph(_level.World.Log, _level.World.Clock);
        _level.graph.calculateMatrixMap(_level.currMap);
        _level.enemyPlaces.loadEnemy();
        placeThings();
        SetSound();
        resortOrder();
        _level._stepPanel?.refresh();
        _level.lockPane?.SetActive(false);
        var encouraged = countGoForward();
        _level.RaiseReloadMap();
        if (!encouraged && Platform.Ads.ShowInterstitial()) _level.pause.setPause(true);
    }

    /// <summary>
    /// The start and finish, the chests with their contents, coins and decoration. What stands on its own cell
    /// comes first, so that coins and decoration keep clear of it.
    /// </summary>
    internal void placeThings()
    {
        _level.ground.setPortals();
        var chests = _level.chestPlaces.setChestsAtMap(scriptableSettings.typeZone.type1);
        _level.chestPlaces.listChsetBuildings.Clear();
        _level.chestPlaces.listChsetBuildings.AddRange(chests);
        _level.ground.fillCoin();
        _level.ground.SetDecorAtMap(_level.currDictionaryMap);
        var cantUse = _level._isDungeon ? new List<thing> { thing.dragon5 } : new List<thing>();
        _level.chestPlaces.fillChest(cantUse, _level.chestPlaces.listChsetBuildings);
    }

    /// <summary>Lays out a given map in a given style and puts the character's body at a point of the item layer (a restored level).</summary>
    public void LoadMap(int dictionaryMap, int indexMap, Vector2 personPosLocal)
    {
        _level.currDictionaryMap = dictionaryMap;
        _level.currIndexMap = indexMap;
        _level.character.loadPersonView();
        loadMap();
        _level._mapGraph = new MapGraph(_level.World.Log, _level.World.Clock);
        _level.graph.calculateMatrixMap(_level.currMap);
        var body = _level.character.personRigidBody;
        if (body == null) return;
        body.transform.localPosition = personPosLocal;
        _level.character.backOnTheRoad();
        _level.character.getPersonMove()?.ResetStepOrigin();
    }

    /// <summary>Lays out the grid of the current map in the current style, reusing the cells of the last one.</summary>
    public void loadMap()
    {
        _level.currMap = mapOf(_level.currIndexMap);
        _level.fillItem.mapContent = _level.mapContent;
        _level.fillItem.currMap = _level.currMap;
        if (_level.mapView == null) _level.World.Log.Error("Error: the level has no map view; the grid is not laid out");
        else _level.mapView.layout(_level.currMap, _level.currDictionaryMap);
        SetSound();
    }

    public void SetSound()
    {
        var music = _level.listGameMusic;
        if (music == null) return;
        if (_level._isDungeon) music.playDangion();
        else music.playNormalSound();
    }

    public void initialazeOrder() => _level.mapView?.order.initialaze(mapArea.CELL, mapCode.ROW_MAP);

    public void ignoreContacts()
    {
        var physics = _level.World.Physics;
        foreach (var (a, b) in IgnoredLayerPairs) physics.IgnoreLayerCollision(physics.NameToLayer(a), physics.NameToLayer(b));
    }

    /// <summary>Switched off first so that it plays no part in this frame, then destroyed.</summary>
    public static void removeNow(GameObject? go)
    {
        if (go == null || go.IsDestroyed || go.IsDestroying) return;
        go.SetActive(false);
        go.Destroy();
    }

    /// <summary>The map of that number; "" (an empty grid, logged) when the maps text does not hold it.</summary>
    private string mapOf(int index)
    {
        var settings = IGameData.instance?.getSettings();
        if (settings == null) return "";
        var map = mapText.map(settings.allMaps, index);
        if (map == null) _level.World.Log.Error("Error: map " + index + " is not in the maps text (" + settings.allMaps.Length + " characters)");
        return map ?? "";
    }

    /// <summary>Everything placed for the last map goes.</summary>
    internal void clearMapObjects()
    {
        foreach (var go in _level.ground.buildings) removeNow(go);
        foreach (var go in _level.otherObjects) removeNow(go);
        foreach (var chest in _level.chestPlaces.listChsetBuildings) removeNow(chest.gameObject);
        _level.ground.buildings.Clear();
        _level.otherObjects.Clear();
        _level.chestPlaces.listChsetBuildings.Clear();
    }

    /// <summary>
    /// Every map is sorted back to front once it is placed, not only the first: otherwise the things of later
    /// maps keep the order they were made in. What the keeper tracks (the character) stays tracked.
    /// </summary>
    private void resortOrder()
    {
        var order = _level.mapView?.order;
        if (order?.lookToItem == null) return;
        var tracked = order.lookToItem.Where(o => !o.IsDestroyed && !o.IsDestroying).ToList();
        order.initialaze(mapArea.CELL, mapCode.ROW_MAP);
        order.addLookThings(tracked);
    }

    /// <summary>Counts level loads with steps; true when this one opened the encouragement window (every eighth).</summary>
    private bool countGoForward()
    {
        if ((IGameData.instance?.getSaves().getCountStep() ?? 0) <= 0) return false;
        var store = _level.World.Store;
        var count = store.GetInt(GameSceneController.GO_FORWARD_SLOT, 0);
        if (count < GO_FORWARD_EVERY)
        {
            store.SetInt(GameSceneController.GO_FORWARD_SLOT, count + 1);
            return false;
        }
        store.DeleteKey(GameSceneController.GO_FORWARD_SLOT);
        return openGoForward();
    }

    private bool openGoForward()
    {
        var content = _level.World.Content;
        if (!content.HasTemplate(GameSceneController.GO_FORWARD_WINDOW))
        {
            _level.World.Log.WarningOnce("The encouragement window \"" + GameSceneController.GO_FORWARD_WINDOW + "\" is not made yet.");
            return false;
        }
        var window = content.Instantiate(GameSceneController.GO_FORWARD_WINDOW, _level.parentForWindow);
        if (window == null) return false;
        var autoplay = _level.character.personRigidBody?.GetComponent<MoveAIPerson>();
        autoplay?.StopAI();
        var close = window.GetComponent<CloseWindow>();
        if (close != null && autoplay != null) close.OnClose += _ => autoplay.BeginWait();
        return true;
    }
}
