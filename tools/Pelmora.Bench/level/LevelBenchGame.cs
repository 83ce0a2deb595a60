/*
 * Starts the game on a headless host and steps frames until the requested map is showing and its
 * graph is ready. Opening is the only way to get an instance, so callers always receive a level
 * that has passed those checks. Preferences stay in memory and user files go to a fresh temporary
 * folder, which keeps runs apart; disposing deletes that folder.
 */
using Pelmora.enemies.templates;
using Pelmora.data;
using Pelmora.content.art.chestdragons;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Storage;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.Bench.level;

/// <summary>
/// The whole game on the headless host, opened straight on the play screen with a chosen map and style,
/// on the shipped assets beside the benchmark.
/// </summary>
public sealed partial class LevelBenchGame : IDisposable
{
    private LevelBenchGame(HeadlessHost host, string userFolder, LogCounter log)
    {
        Host = host;
        UserFolder = userFolder;
        Log = log;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public LogCounter Log { get; }

    public string UserFolder { get; }

    /// <summary>
    /// Looked up on each access instead of cached, so it follows whichever controller is current
    /// and throws when there is none.
    /// </summary>
    public GameSceneController Level => GameSceneController.instance() ?? throw new InvalidOperationException("no level");

    public static LevelBenchGame Open(int map, int style)
    {
        var log = new LogCounter();
        var user = Directory.CreateTempSubdirectory("pelmora-bench-").FullName;
        var host = new HeadlessHost(new WorldOptions
        {
            Log = new Log(log),
            Store = new MemoryPreferenceStore(),
            DataFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
            UserFolder = user,
        });
        try
        {
            GameStartup.Start(host.World, new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene, Map = map, Style = style });
            // The chest dragons belong to a level; while the start-up does not register them, the bench does.
            if (!host.World.Content.HasTemplate(ChestDragonTemplates.VERTICAL)) ChestDragonTemplates.Register(host.World);
            // Scene and map are tested before each step, so no frame is spent once both match.
            // Running out of the 600 frames does not throw here; the comparison after the loop
            // reports it.
            for (var i = 0; i < 600 && !(host.World.Scenes.activeScene.name == AppSettings.scene.gameScene
                     && GameSceneController.instance() is { } l && l.currIndexMap == map); i++)
                host.RunFrames(1);
        }
        finally
        {
            // These requests are static, so they are cleared even when start-up throws; otherwise
            // they would outlive this opening.
            GameSceneBuilder.RequestedMap = GameSceneBuilder.RequestedStyle = null;
        }
        var game = new LevelBenchGame(host, user, log);
        // Catches both a timed-out wait and a style other than the one asked for, so a benchmark
        // cannot measure the wrong level.
        if (game.Level.currIndexMap != map || game.Level.currDictionaryMap != style)
            throw new InvalidOperationException($"the level shows map {game.Level.currIndexMap} style {game.Level.currDictionaryMap}");
        game.WaitForGraph();
        return game;
    }

    public void Dispose()
    {
        // Deletion is best effort: a locked or protected file leaves the folder behind but does
        // not fail a finished run.
        try { Directory.Delete(UserFolder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
