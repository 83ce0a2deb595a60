using Pelmora.Engine.Scene;

namespace Pelmora.maze.level;

/// <summary>
/// The level: chooses and lays out the map, starts its graph, has it populated and answers the questions
/// other parts ask about it. One per opened game scene.
/// Parts of the game that hook into the level add their own partial file beside this one.
/// </summary>
public sealed partial class GameSceneController : Component
{
    public const string dungeonKey = "_isDungeon";

    /// <summary>How the next opening of the game scene chooses its map.</summary>
    public static LastLvlInfo.WhatLoad needLoadMap = LastLvlInfo.WhatLoad.randomClrProgress;

    private static GameSceneController? _instance;

    public static GameSceneController? instance() => _instance;

    public static void SetNeedLoadMap(LastLvlInfo.WhatLoad val) => needLoadMap = val;

    // Set when the scene is built.
    public Transform parentForWindow = null!;
    public RectTransform mapContent = null!;
    public RectTransform itemContent = null!;

    /// <summary>The character's visual object and its moving body.</summary>
    public GameObject? person;
    public GameObject? personRigidBody;

    public readonly List<GameObject> enemyOBjs = new();
    public readonly List<GameObject> buildings = new();
    public readonly List<GameObject> listChsetBuildings = new();
    public readonly List<GameObject> otherObjects = new();

    public string currMap = "";
    public MapGraph? _mapGraph;
    public int currIndexMap;
    public int currDictionaryMap;
    public bool _isDungeon;
    public readonly LastLvlInfo _lastMaps = new();

    /// <summary>Raised after every rebuild of the level.</summary>
    public event Action? OnReloadMap;

    public int getCurrIndexMap() => currIndexMap;

    public int getCurrDictionaryMap() => currDictionaryMap;

    public GameObject? getPerson() => person;

    public GameObject? getpersonRigidBody() => personRigidBody;

    public Transform getParentForWindow() => parentForWindow;

    public RectTransform getMapContent() => mapContent;

    public RectTransform getItemContent() => itemContent;

    public MapGraph? getMapGraph() => _mapGraph;

    public List<GameObject> getPortals() => buildings;

    public List<GameObject> GetChsetBuildings() => listChsetBuildings;

    public List<GameObject> getEnemyObjects() => enemyOBjs;

    public void addOtherObject(GameObject obj) => otherObjects.Add(obj);

    public bool isDungeon() => _isDungeon;

    private void RaiseReloadMap() => OnReloadMap?.Invoke();

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
