using Pelmora.data;
using Pelmora.maze;
using Pelmora.Engine.Hosting;
using Pelmora.platform;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Storage;

namespace Pelmora.shell;

/// <summary>
/// Makes the game's pictures and sounds on worker threads before they are needed: the menu's first, with every
/// spare core, then, once the menu has shown for a moment, the rest on two workers so the frames keep their pace. They are shared
/// by every World, so a host can start this while its window is still opening. While the menu shows, a level is
/// also played for a moment in a World of its own that nobody sees, so the code a level runs is compiled before
/// the child presses Play.
/// </summary>
public static class ContentWarmup
{
    // What the menu shows at once: its sky and buttons, the carousel's characters, the daily gift and the coins.
    private static readonly string[] MenuSprites =
        ["ui/", "windows/icon/", "windows/panel/", "person/", "cloth/", "meta/", "hud/", "ico/spell/", "spell/art/bubble"];
    private static readonly string[] MenuClips =
        ["music/menu", "sound/click", "sound/buy", "sound/happy", "sound/bonus", "sound/coin", "sound/hello"];

    private const int BackgroundWorkers = 2;

    // About a third of a second of the menu before the rest is started.
    private const int QuietFrames = 20;

    // Long enough for the map to be laid out, its graph built and the walkers to take their first steps.
    private const int RehearsalFrames = 90;

    // The frame that builds the menu and the one after it, where the menu first answers the pointer.
    private const int MenuRehearsalFrames = 2;

    /// <summary>The menu's things now; the rest once the menu scene is up.</summary>
    public static void Prepare(World world)
    {
        var done = new TaskCompletionSource();
        world.Services.Set(new Rest(done.Task));
        PrepareMenu(world);
        void OnLoaded(Engine.Scene.SceneInstance scene)
        {
            if (scene.name != AppSettings.scene.menuScene && scene.name != AppSettings.scene.gameScene) return;
            world.Scenes.sceneLoaded -= OnLoaded;
            world.StartRoutine(PrepareRest(world, done));
        }
        world.Scenes.sceneLoaded += OnLoaded;
    }

    // The menu's first frames go first: the rest would share the cores and the memory with them.
    private static System.Collections.IEnumerator PrepareRest(World world, TaskCompletionSource done)
    {
        for (var i = 0; i < QuietFrames; i++) yield return null;
        var content = world.Content.Prepare(world.Content.SpriteNames, world.Content.ClipNames, BackgroundWorkers);
        var data = world.Data.Path;
        Task.WhenAll(content, Task.Run(() => Rehearse(data, AppSettings.scene.gameScene, RehearsalFrames))).ContinueWith(_ => done.SetResult());
    }

    /// <summary>Ends when everything this World's warm-up started in the background has finished.</summary>
    public static Task Finished(World world) => world.Services.Find<Rest>()?.task ?? Task.CompletedTask;

    private sealed record Rest(Task task);

    /// <summary>Before any World exists: reads the shipped data once, so its readers are compiled before the real
    /// start-up needs them, and makes the menu's pictures and sounds once <paramref name="first"/> (which may offer
    /// pictures and sounds kept from an earlier run) is done. Then the menu is opened once in a World nobody sees,
    /// so the code of its first frame is compiled too. Any fault here is left for the real start-up to report.</summary>
    public static Task Start(string dataFolder, Task? first = null) =>
        Task.WhenAll(
            // Reading a record the first time compiles its reader, which takes longer than the reading: each
            // kind of record on a worker of its own.
            Warm(() => ReadSettings(dataFolder)),
            Warm(() => scriptableSaves.FromDataFolder(new World(new WorldOptions { DataFolder = dataFolder }).Data)),
            Warm(() =>
            {
                var world = new World(new WorldOptions { DataFolder = dataFolder });
                Localization.Load(world.Data, "en", world.Log);
            }),
            Warm(() =>
            {
                first?.Wait();
                Rehearse(dataFolder, AppSettings.scene.menuScene, MenuRehearsalFrames);
            }),
            Warm(() =>
            {
                first?.Wait();
                var world = new World(new WorldOptions { DataFolder = dataFolder });
                GameTemplates.Register(world);
                PrepareMenu(world).Wait();
            }));

    private static Task Warm(Action warm) => Task.Run(() => Quietly(warm));

    // The maps' check compiles a good deal the first time too.
    private static void ReadSettings(string dataFolder)
    {
        var world = new World(new WorldOptions { DataFolder = dataFolder });
        var settings = scriptableSettings.FromDataFolder(world.Data, world.Clock);
        var path = Path.Combine(dataFolder, GameController.MAPS_FILE);
        var text = mapText.normalise(File.ReadAllText(path));
        settings.setAllMap(text);
        mapsFileCheck.check(settings, text, path);
    }

    private static void Quietly(Action warm)
    {
        try
        {
            warm();
        }
        catch (Exception e) when (e is GameDataException or IOException or UnauthorizedAccessException or AggregateException)
        {
        }
    }

    // A World of its own: a memory store and a scratch folder, so nothing of the player's is read or written.
    // Its frames are drawn too, to nowhere, so the scene's drawing is ready as well.
    private static void Rehearse(string dataFolder, string sceneName, int frames)
    {
        var scratch = Directory.CreateTempSubdirectory("pelmora-rehearsal-").FullName;
        try
        {
            var host = new HeadlessHost(new WorldOptions { DataFolder = dataFolder, UserFolder = scratch, Store = new MemoryPreferenceStore() });
            GameStartup.Start(host.World, new StartupOptions { Language = "en", SceneName = sceneName });
            var unseen = new NullRenderer();
            for (var i = 0; i < frames; i++)
            {
                host.RunFrames(1);
                host.World.Draw(unseen, GameStartup.Background);
            }
        }
        catch (Exception e) when (e is GameDataException or IOException or UnauthorizedAccessException)
        {
        }
        finally
        {
            try { Directory.Delete(scratch, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private static Task PrepareMenu(World world) => world.Content.Prepare(
        world.Content.SpriteNames.Where(n => MenuSprites.Any(p => n.StartsWith(p, StringComparison.Ordinal))),
        world.Content.ClipNames.Where(n => MenuClips.Any(p => n.StartsWith(p, StringComparison.Ordinal))),
        Math.Clamp(Environment.ProcessorCount - 1, 1, 6));
}
