using Pelmora.audio;
using Pelmora.content;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.shell;

/// <summary>The game's entry point: the host makes a world and hands it here.</summary>
public static class GameStartup
{
    /// <summary>The background behind everything, shown in the letterbox bars too.</summary>
    public static Engine.Rendering.Color Background => new(0.55f, 0.8f, 0.98f);

    /// <summary>Registers the game's content and scenes and opens the start scene.
    /// Throws <see cref="GameDataException"/> when shipped data is missing or damaged.</summary>
    public static void Start(World world, StartupOptions options)
    {
        world.MakeCurrent();
        var log = world.Log;
        GameSceneBuilder.RequestedMap = options.Map;
        GameSceneBuilder.RequestedStyle = options.Style;
        GameSceneBuilder.MakerKeys = options.Maker;
        // The command line wins, then the player's choice in the settings window, then the system's language.
        var language = options.Language ?? windows.settings.storedLanguage(world.Store) ?? Localization.SystemLanguage();
        Platform.Lang = Localization.Load(world.Data, language, log);
        var settings = scriptableSettings.FromDataFolder(world.Data, world.Clock);
        settings.setTerms(new TermSource());
        var saves = scriptableSaves.FromDataFolder(world.Data);
        saves.use(world.Store, log);

        PlatformSetup.Apply(world, options);

        WindowController.Reset();
        AudioController.Init(world);
        PlatformSetup.ApplySound(world);
        GameTemplates.Register(world);
        focusRing.Create(world);
        if (options.WarmUp) ContentWarmup.Prepare(world);

        world.Scenes.Register(AppSettings.scene.loadScene, w => LoadSceneBuilder.Build(w, settings, saves, options));
        world.Scenes.Register(AppSettings.scene.menuScene, MenuSceneBuilder.Build);
        world.Scenes.Register(AppSettings.scene.gameScene, GameSceneBuilder.Build);
        if (options.SceneName != null && !world.Scenes.Has(options.SceneName))
            throw new ArgumentException($"unknown scene \"{options.SceneName}\"");
        world.Scenes.LoadNow(AppSettings.scene.loadScene);
        log.Info($"Pelmora started: language {Platform.Lang.Language}, {settings.getCountMap()} maps promised");
    }

    /// <summary>Runs the game's quit before the host lets the world go (window closed, Alt+F4, Ctrl+C, SIGTERM, the
    /// frame count reached, or the game's own quit).</summary>
    public static void Quit(World world)
    {
        world.MakeCurrent();
        var game = GameController.instance;
        if (game == null || game.gameObject.IsDestroyed) return;
        try
        {
            game.quit();
        }
        catch (Exception e)
        {
            // Whatever went wrong here, the host still saves the store and closes.
            world.Log.Error($"Error: the quit could not store the level: {e}");
        }
    }

    private sealed class TermSource : ITermSource
    {
        public string Get(string key) => Platform.Term(key);
    }
}
