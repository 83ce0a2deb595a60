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

    /// <summary>The menu's things now; the rest once the menu scene is up.</summary>
    public static void Prepare(World world)
    {
        var done = new TaskCompletionSource();
        world.Services.Set(new Rest(done.Task));
        world.Services.Set(new Menu(PrepareMenu(world).pictures));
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
        Task.WhenAll(content, Task.Run(() => RehearseLevel(data))).ContinueWith(_ => done.SetResult());
    }

    /// <summary>Ends when everything this World's warm-up started in the background has finished.</summary>
    public static Task Finished(World world) => world.Services.Find<Rest>()?.task ?? Task.CompletedTask;

    /// <summary>Ends when the menu's pictures are made; at once for a World without a warm-up.</summary>
    public static Task MenuPictures(World world) => world.Services.Find<Menu>()?.pictures ?? Task.CompletedTask;

    private sealed record Rest(Task task);

    private sealed record Menu(Task pictures);

    /// <summary>Before any World exists: reads the shipped data once, so its readers are compiled before the real
    /// start-up needs them, and makes the menu's pictures and sounds once <paramref name="first"/> (which may offer
    /// pictures kept from an earlier run) is done. Any fault here is left for the real start-up to report.</summary>
    public static Task Start(string dataFolder, Task? first = null) =>
        Task.WhenAll(Task.Run(() => Quietly(() => ReadData(dataFolder))), Task.Run(() => Quietly(() =>
        {
            first?.Wait();
            var world = new World(new WorldOptions { DataFolder = dataFolder });
            GameTemplates.Register(world);
            Task.WaitAll(PrepareMenu(world).all);
        })));

    // Reading a record the first time compiles its reader, which takes longer than the reading.
    private static void ReadData(string dataFolder)
    {
        var world = new World(new WorldOptions { DataFolder = dataFolder });
        var settings = scriptableSettings.FromDataFolder(world.Data, world.Clock);
        _ = scriptableSaves.FromDataFolder(world.Data);
        _ = Localization.Load(world.Data, "en", world.Log);
        // The maps' check compiles a good deal the first time; the real start-up runs it on the window's thread.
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
    // Its frames are drawn too, to nowhere, so the level's drawing is ready as well.
    private static void RehearseLevel(string dataFolder)
    {
        var scratch = Directory.CreateTempSubdirectory("pelmora-rehearsal-").FullName;
        try
        {
            var host = new HeadlessHost(new WorldOptions { DataFolder = dataFolder, UserFolder = scratch, Store = new MemoryPreferenceStore() });
            GameStartup.Start(host.World, new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene });
            var unseen = new NullRenderer();
            for (var i = 0; i < RehearsalFrames; i++)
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

    // The sounds and the pictures on workers of their own: the menu's music takes longer than all its pictures.
    private static (Task pictures, Task[] all) PrepareMenu(World world)
    {
        var workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 6);
        var sounds = world.Content.Prepare([],
            world.Content.ClipNames.Where(n => MenuClips.Any(p => n.StartsWith(p, StringComparison.Ordinal))), 2);
        var pictures = world.Content.Prepare(
            world.Content.SpriteNames.Where(n => MenuSprites.Any(p => n.StartsWith(p, StringComparison.Ordinal))), [],
            Math.Max(1, workers - 1));
        return (pictures, [sounds, pictures]);
    }
}
