using Pelmora.data;
using Pelmora.Engine.Storage;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.Tests.maze.level;

/// <summary>The whole game started headless, then a level opened on its own screen (optionally on hand-made maps).</summary>
public sealed class LevelGame : IDisposable
{
    public const string SCENE = "levelTest";

    private LevelGame(TestGame game) => Game = game;

    public TestGame Game { get; }

    public Engine.Hosting.World World => Game.World;

    public GameSceneController Level => GameSceneController.instance() ?? throw new InvalidOperationException("no level");

    public saveProgress Saves => GameController.instance!.getSaves();

    public scriptableSettings Settings => GameController.instance!.getSettings();

    /// <summary>Starts the game, waits for the menu, then opens the level in <paramref name="mode"/>.</summary>
    public static LevelGame Open(IReadOnlyList<string>? maps = null, LastLvlInfo.WhatLoad mode = LastLvlInfo.WhatLoad.randomClrProgress,
        IPreferenceStore? store = null, Action<LevelGame>? beforeLevel = null, Action<GameSceneController>? built = null)
    {
        var game = TestGame.Start(maps == null ? null : dir => File.WriteAllText(Path.Combine(dir, "maps"), mapText.join(maps)),
            store);
        var level = new LevelGame(game);
        for (var i = 0; i < 20 && game.SceneName != AppSettings.scene.menuScene; i++) game.RunFrames(1);
        game.World.Scenes.Register(SCENE, w => TestLevel.Screen(w, built));
        beforeLevel?.Invoke(level);
        GameSceneController.needLoadMap = mode;
        game.World.Scenes.LoadSceneAsync(SCENE);
        game.RunFrames(3);
        return level;
    }

    /// <summary>Rebuilds the level on map <paramref name="index"/> of the maps text.</summary>
    public void Reload(int index)
    {
        Level.currIndexMap = index;
        Level.ReloadMap();
        Game.RunFrames(1);
    }

    public void Dispose()
    {
        Game.Dispose();
    }
}
