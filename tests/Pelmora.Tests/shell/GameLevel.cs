using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.Engine.Storage;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.Tests.shell;

/// <summary>The whole game started straight into a level, as <c>--scene gameScene</c> does, on the shipped maps.</summary>
public sealed class GameLevel : IDisposable
{
    private GameLevel(TestGame game) => Game = game;

    public TestGame Game { get; }

    public Engine.Hosting.World World => Game.World;

    public ManualInput Input => Game.Host.Input;

    public GameSceneController Level => GameSceneController.instance() ?? throw new InvalidOperationException("no level");

    public saveProgress Saves => GameController.instance!.getSaves();

    /// <summary>The level as a new run, or as the stored level continued (<paramref name="continued"/>).</summary>
    public static GameLevel Open(IPreferenceStore? store = null, StartupOptions? options = null, bool continued = false)
    {
        var game = TestGame.Start(store: store,
            options: options ?? new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene });
        if (continued) GameSceneController.needLoadMap = LastLvlInfo.WhatLoad.fromMemory;
        for (var i = 0; i < 60 && (game.SceneName != AppSettings.scene.gameScene || GameSceneController.instance()?.getpersonRigidBody() == null); i++)
            game.RunFrames(1);
        game.RunFrames(2);
        return new GameLevel(game);
    }

    /// <summary>Holds a key for some frames and lets it go.</summary>
    public void Hold(Key key, int frames)
    {
        Input.HoldKey(key);
        Game.RunFrames(frames);
        Input.ReleaseKey(key);
        Game.RunFrames(1);
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Tap(Key key) => Hold(key, 1);

    public void Dispose() => Game.Dispose();
}
