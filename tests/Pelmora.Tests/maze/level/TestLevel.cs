using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.maze.level;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.maze.level;

/// <summary>
/// A World with one level on hand-made maps and nothing else: the shipped catalogue, a new player's progress
/// and the game's content, without the start-up or the menu.
/// <c>using var level = TestLevel.With(map).Build();</c>
/// </summary>
public sealed class TestLevel : IDisposable
{
    private const string EMPTY = "empty";

    private readonly string[] _maps;
    private LastLvlInfo.WhatLoad _mode = LastLvlInfo.WhatLoad.randomClrProgress;
    private Action<TestLevel>? _before;
    private Action<GameSceneController>? _built;
    private HeadlessHost? _host;
    private TestGameData? _data;

    private TestLevel(string[] maps) => _maps = maps;

    /// <summary>A level on these maps (map 0 first); nothing is made before <see cref="Build"/>.</summary>
    public static TestLevel With(params string[] maps) => new(maps);

    /// <summary>How the level chooses its first map.</summary>
    public TestLevel Mode(LastLvlInfo.WhatLoad mode)
    {
        _mode = mode;
        return this;
    }

    /// <summary>Runs with the game's data ready, before the level opens: progress and the store can be set here.</summary>
    public TestLevel Before(Action<TestLevel> before)
    {
        _before += before;
        return this;
    }

    /// <summary>Runs on the level as soon as its screen is built, before its first frame.</summary>
    public TestLevel Built(Action<GameSceneController> built)
    {
        _built += built;
        return this;
    }

    /// <summary>Makes the World and opens the level; its first map is laid out and populated.</summary>
    public TestLevel Build()
    {
        _host = new HeadlessHost(new WorldOptions { Log = new Log(Sink) });
        var world = _host.World;
        world.MakeCurrent();
        _data = GameData(world, mapText.join(_maps));
        Platform.Lang = Localization.Load(world.Data, "en", world.Log);
        AudioController.Init(world);
        GameTemplates.Register(world);
        world.Scenes.Register(EMPTY, _ => { });
        world.Scenes.Register(LevelGame.SCENE, w => Screen(w, _built));
        _before?.Invoke(this);
        GameSceneController.needLoadMap = _mode;
        world.Scenes.LoadNow(LevelGame.SCENE);
        RunFrames(2);
        return this;
    }

    /// <summary>The game screen as far as the level needs it: the level's own parts on a screen canvas.</summary>
    public static void Screen(World world, Action<GameSceneController>? built)
    {
        var level = LevelSceneParts.Build(world, Ui.ScreenCanvas(world, "game").transform);
        built?.Invoke(level);
    }

    // The catalogue and progress as the start-up reads them; the promised map count is what the text holds.
    private static TestGameData GameData(World world, string maps)
    {
        var host = world.CreateObject("game");
        world.DontDestroyOnLoad(host);
        var data = host.AddComponent<TestGameData>();
        data.settings = scriptableSettings.FromDataFolder(world.Data, world.Clock);
        data.settings.setAllMap(maps);
        data.settings.countMap = Math.Min(data.settings.countMap, mapText.countReadable(maps));
        scriptableSettings.Load(data.settings, world.Store, world.Log);
        data.saves = scriptableSaves.FromDataFolder(world.Data);
        data.saves.use(world.Store, world.Log);
        data.saves.Load();
        return data;
    }

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("the level is not built yet");

    public World World => Host.World;

    public MemoryLogSink Sink { get; } = new();

    public GameSceneController Level => GameSceneController.instance() ?? throw new InvalidOperationException("no level");

    public scriptableSettings Settings => (_data ?? throw new InvalidOperationException("the level is not built yet")).settings;

    public saveProgress Saves => (_data ?? throw new InvalidOperationException("the level is not built yet")).getSaves();

    public void RunFrames(int n) => Host.RunFrames(n);

    public void RunSeconds(double s) => Host.RunSeconds(s);

    /// <summary>Rebuilds the level on map <paramref name="index"/>.</summary>
    public void Reload(int index = 0)
    {
        Level.currIndexMap = index;
        Level.ReloadMap();
        RunFrames(1);
    }

    /// <summary>Closes the level's screen, so the level saves and lets go as when the player leaves it.</summary>
    public void Dispose()
    {
        if (_host != null) World.Scenes.LoadNow(EMPTY);
    }
}
