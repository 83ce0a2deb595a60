using Pelmora.audio;
using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.population;

namespace Pelmora.maze.level;

/// <summary>
/// The level: one per opened game scene, and the way every other part of the game reaches it. The work is done
/// by its helpers (which map, building it, its graph, its cells, catches, pausing, and what is placed on it);
/// this holds the scene's parts and the level's state, and answers for them.
/// </summary>
public sealed partial class GameSceneController : Component
{
    public const string dungeonKey = "_isDungeon";

    /// <summary>The key of the saved level (left when the player goes to the menu).</summary>
    public const string SAVE_GAME_STATE = "SAVE_GAME_STATE";

    /// <summary>Catch kinds the level answers (the values of the catch event's kinds).</summary>
    public const int CATCH_EXILE = 1, CATCH_GO_TO_BACK = 2;

    /// <summary>Counts level loads with steps; the encouragement window comes on every eighth.</summary>
    public const string GO_FORWARD_SLOT = "go_forwardWindow";

    public const string GO_FORWARD_WINDOW = "go_forward";

    /// <summary>The moment of the dropped-coin animation at which it is gone.</summary>
    public const string END_ANIM = "endAnim";

    public const string DECOR_OUT = "DecorOut(Code)";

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

    /// <summary>The map view: scroll content with the cells, the item layer and the draw-order keeper.</summary>
    public mapArea? mapView;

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

    public readonly List<moveEnemy> enemyOBjs = new();
    public readonly List<GameObject> otherObjects = new();

    public string currMap = "";
    public MapGraph? _mapGraph;
    public int currIndexMap;
    public int currDictionaryMap;
    public bool _isDungeon;
    public readonly LastLvlInfo _lastMaps = new();

    /// <summary>Raised after every rebuild of the level.</summary>
    public event Action? OnReloadMap;

    internal void RaiseReloadMap() => OnReloadMap?.Invoke();

    internal readonly levelLoader loader;
    internal readonly levelBuilder builder;
    internal readonly levelGraph graph;
    internal readonly levelCells cells;
    internal readonly levelCatch catcher;
    internal readonly levelPause pause;
    internal readonly characterPlacer character;
    internal readonly enemyPlacer enemyPlaces;
    internal readonly chestPlacer chestPlaces;
    internal readonly groundPlacer ground;

    public GameSceneController()
    {
        loader = new levelLoader(this);
        builder = new levelBuilder(this);
        graph = new levelGraph(this);
        cells = new levelCells(this);
        catcher = new levelCatch(this);
        pause = new levelPause(this);
        character = new characterPlacer(this);
        enemyPlaces = new enemyPlacer(this);
        chestPlaces = new chestPlacer(this);
        ground = new groundPlacer(this);
    }

    protected override void Awake()
    {
        World.Services.Set(this);
        pause.listenFocus();
    }

    protected override void Start() => loader.start();

    protected override void OnEnable() => catcher.listen();

    protected override void OnDisable() => catcher.stopListening();

    protected override void OnDestroy()
    {
        pause.leave();
        World.Services.Remove(this);
    }
}
