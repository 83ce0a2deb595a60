using Pelmora.Engine.Hosting;
using Pelmora.audio;
using Pelmora.characters;
using Pelmora.chests;
using Pelmora.enemies;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.population;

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
    public static LastLvlInfo.WhatLoad needLoadMap
    {
        get => World.Current?.Services.Find<NextLoad>()?.mode ?? LastLvlInfo.WhatLoad.randomClrProgress;
        set => World.CurrentServices.Get<NextLoad>().mode = value;
    }

    private sealed class NextLoad
    {
        public LastLvlInfo.WhatLoad mode = LastLvlInfo.WhatLoad.randomClrProgress;
    }

    /// <summary>The level of the World running on this thread.</summary>
    public static GameSceneController? instance() => World.Current?.Services.Find<GameSceneController>();

    public static void SetNeedLoadMap(LastLvlInfo.WhatLoad val) => needLoadMap = val;

    // Set when the scene is built.
    public Transform parentForWindow = null!;
    public RectTransform mapContent = null!;
    public RectTransform itemContent = null!;
    public Image? bg;
    public fillItemAtScene fillItem = null!;
    public decorItemDictionary? decorItems;
    public StickController? _stick;
    public GameObject? pausePane;
    public GameObject? lockPane;
    public ListGameMusic? listGameMusic;

    /// <summary>Template names: the character's moving body, the dropped-coin effect.</summary>
    public string avatarTemplate = "";
    public string lostCoin = "";

    /// <summary>Enemies start at least this far (world units) from the start cell.</summary>
    public float notRestEnemyRadius = 300f;

    // Later parts of the game plug in here; a level without them still plays.
    public IMapView? sizeMapController;
    public IStepPanel? _stepPanel;
    public ILevelStateStore? saveStateGame;
    public IBonusDisplay? bonusController;

    /// <summary>The character's visual object and its moving body.</summary>
    public GameObject? person;
    public GameObject? personRigidBody;

    public readonly List<moveEnemy> enemyOBjs = new();
    public readonly List<GameObject> buildings = new();
    public readonly List<chestBuilding> listChsetBuildings = new();
    public readonly List<GameObject> otherObjects = new();

    public string currMap = "";
    public MapGraph? _mapGraph;
    public int currIndexMap;
    public int currDictionaryMap;
    public bool _isDungeon;
    public readonly LastLvlInfo _lastMaps = new();

    /// <summary>Raised after every rebuild of the level.</summary>
    public event Action? OnReloadMap;

    private void RaiseReloadMap() => OnReloadMap?.Invoke();
}
