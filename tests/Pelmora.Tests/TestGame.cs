/*
 * Runs the game in a test without a window. Start copies the shipped assets to a temporary folder,
 * lets the caller alter the copy, and hands it to the constructor, which builds the host with an
 * in-memory log and starts the game. Tests then move time on with RunSeconds or RunFrames, and
 * Dispose removes the two temporary folders.
 */
using System.Globalization;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Storage;
using Pelmora.meta;
using Pelmora.shell;

namespace Pelmora.Tests;

/// <summary>The whole game on the headless host, started from a copy of the shipped assets.</summary>
public sealed class TestGame : IDisposable
{
    public static string ShippedAssets => Path.Combine(AppContext.BaseDirectory, "assets");

    private TestGame(string dataFolder, IPreferenceStore store, StartupOptions options, bool dailyGiftDue)
    {
        DataFolder = dataFolder;
        Sink = new MemoryLogSink();
        Store = store;
        UserFolder = Directory.CreateTempSubdirectory("pelmora-user-").FullName;
        Host = new HeadlessHost(new WorldOptions
        {
            Log = new Log(Sink),
            Store = store,
            DataFolder = dataFolder,
            UserFolder = UserFolder,
        });
        // A player back on the same day: the menu opens without today's gift over it, unless a test asks for it.
        if (!dailyGiftDue && !store.HasKey(dailyCheck.prefDailyData))
            store.SetString(dailyCheck.prefDailyData, World.Clock.Now.ToString(dailyCheck.FORMAT, CultureInfo.InvariantCulture));
        // Comes last, so the gift day is already stored when the game starts. A store that already
        // holds that key keeps its own value.
        GameStartup.Start(World, options);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public MemoryLogSink Sink { get; }

    public IPreferenceStore Store { get; }

    public string DataFolder { get; }

    public string UserFolder { get; }

    /// <summary>A game on a private copy of the assets, which <paramref name="change"/> may damage first.</summary>
    public static TestGame Start(Action<string>? change = null, IPreferenceStore? store = null, StartupOptions? options = null,
        bool dailyGiftDue = false)
    {
        // Each game gets a new folder, so damage done by one test reaches neither the shipped
        // assets nor another test's copy.
        var copy = Directory.CreateTempSubdirectory("pelmora-assets-").FullName;
        foreach (var file in Directory.GetFiles(ShippedAssets, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(ShippedAssets, file));
            // File.Copy does not create missing folders, so the target's folder is made first;
            // doing so again for the next file in it does no harm.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        // Has to run before the constructor, which already starts the game on these files.
        change?.Invoke(copy);
        // A store passed in is used as it is, so two games given the same one share their
        // preferences.
        return new TestGame(copy, store ?? new MemoryPreferenceStore(), options ?? new StartupOptions { Language = "en" }, dailyGiftDue);
    }

    public string SceneName => World.Scenes.activeScene.name;

    public void RunSeconds(double s) => Host.RunSeconds(s);

    public void RunFrames(int n) => Host.RunFrames(n);

    public void Dispose()
    {
        TryDelete(DataFolder);
        TryDelete(UserFolder);
    }

    private static void TryDelete(string path)
    {
        // A folder that is still in use or already gone must not fail the test, so these two kinds
        // of error are swallowed and the folder may stay behind.
        try { Directory.Delete(path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
