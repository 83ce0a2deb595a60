using Pelmora.Engine.Hosting;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.shell;

/// <summary>
/// Lives for the whole run: owns the catalogue and the saved progress, reads the maps file, keeps the
/// character frozen while windows are open, and opens the menu.
/// </summary>
public sealed partial class GameController : Component, IGameData
{
    public const string MAPS_FILE = "maps";

    /// <summary>The one of the World running on this thread.</summary>
    public static GameController? instance => World.Current?.Services.Find<GameController>();

    public scriptableSettings _settings = null!;
    public scriptableSaves _saves = null!;

    /// <summary>The scene to open once the maps are read (the menu unless the command line said otherwise).</summary>
    public string firstScene = AppSettings.scene.menuScene;

    public scriptableSettings getSettings() => _settings;

    public scriptableSaves getScriptableSaves() => _saves;

    public saveProgress getSaves() => _saves.saveProgress;

    public string GetStreamingAssetsPath() => World.Data.Path;

    protected override void Awake()
    {
        World.Services.Set(this);
        World.Services.Set<IGameData>(this);
    }

    protected override void Start()
    {
        WindowController.OnOpen += HideBannerIfNeed;
        WindowController.OnOpen += OnAddnewWindow;
        WindowController.OnClose += OnCloseAllWindows;
        scriptableSettings.Load(_settings, World.Store, World.Log);
        _saves.Load();
        var person = getSaves().person;
        chosenCharacter.check(_settings, person, World.Log);
        person.onChangeCountSpell += (_, _) => _saves.savePerson();
        person.onChangeCoin += _saves.savePerson;
        achives.OnNeedSaveAchive += _saves.SaveAchives;
        // Last: when all is ready the maps are read at once and the menu follows in this same frame.
        StartRoutine(loadMaps(MAPS_FILE, OnMapsLoaded));
    }

    public void OnMapsLoaded() => AppSettings.LoadSceneMode(firstScene);

    /// <summary>
    /// The game's own quit, whatever ended the program: what the child did is stored. A start stopped before the
    /// maps were read (damaged shipped data, or a quit on the start screen) has changed nothing, so it stores nothing.
    /// </summary>
    public void quit()
    {
        if (mapsRead) GetComponent<progressKeeper>()?.quit();
    }

    protected override void OnDestroy()
    {
        WindowController.OnOpen -= HideBannerIfNeed;
        WindowController.OnOpen -= OnAddnewWindow;
        WindowController.OnClose -= OnCloseAllWindows;
        World.Services.Remove(this);
        World.Services.Remove<IGameData>(this);
    }
}
