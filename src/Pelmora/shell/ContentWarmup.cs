using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.platform;

namespace Pelmora.shell;

/// <summary>
/// Makes the game's pictures and sounds on worker threads before they are needed: the menu's first, with every
/// spare core, then, once the menu shows, the rest on two workers so the frames keep their pace. They are shared
/// by every World, so a host can start this while its window is still opening.
/// </summary>
public static class ContentWarmup
{
    private static readonly string[] MenuSprites = ["ui/", "windows/icon/"];
    private static readonly string[] MenuClips = ["music/menu", "sound/click"];

    private const int BackgroundWorkers = 2;

    /// <summary>The menu's things now; the rest once the menu scene is up.</summary>
    public static void Prepare(World world)
    {
        PrepareMenu(world);
        void OnLoaded(Engine.Scene.SceneInstance scene)
        {
            if (scene.name != AppSettings.scene.menuScene && scene.name != AppSettings.scene.gameScene) return;
            world.Scenes.sceneLoaded -= OnLoaded;
            world.Content.Prepare(world.Content.SpriteNames, world.Content.ClipNames, BackgroundWorkers);
        }
        world.Scenes.sceneLoaded += OnLoaded;
    }

    /// <summary>Before any World exists: reads the shipped data once, so its readers are warm, and makes the menu's
    /// pictures and sounds. Any fault here is left for the real start-up to report.</summary>
    public static Task Start(string dataFolder) => Task.Run(() =>
    {
        try
        {
            var world = new World(new WorldOptions { DataFolder = dataFolder });
            GameTemplates.Register(world);
            var menu = PrepareMenu(world);
            _ = scriptableSettings.FromDataFolder(world.Data, world.Clock);
            _ = Localization.Load(world.Data, "en", world.Log);
            menu.Wait();
        }
        catch (Exception e) when (e is GameDataException or IOException or UnauthorizedAccessException or AggregateException)
        {
        }
    });

    private static Task PrepareMenu(World world) => world.Content.Prepare(
        world.Content.SpriteNames.Where(n => MenuSprites.Any(p => n.StartsWith(p, StringComparison.Ordinal))),
        world.Content.ClipNames.Where(MenuClips.Contains),
        Math.Clamp(Environment.ProcessorCount - 2, 1, 4));
}
