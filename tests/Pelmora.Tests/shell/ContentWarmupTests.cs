/*
 * Checks that the content warm-up makes pictures and sounds ahead of need and has no effect a
 * player could notice. One test lets it run beside a started game and looks at the shared content,
 * the preference store, the user folder and the scene; the other runs it with no world, first on
 * the shipped assets and then on damaged ones.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Storage;
using Pelmora.data;
using Pelmora.shell;

namespace Pelmora.Tests.shell;

public class ContentWarmupTests
{
    [Fact]
    public async Task AWarmStart_MakesEveryPictureAndSound_AndItsRehearsalLeavesThePlayersDataAlone()
    {
        var store = new RecordingStore();
        using var game = TestGame.Start(store: store, options: new StartupOptions { Language = "en", WarmUp = true });
        game.RunSeconds(1);
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        // Forgets what start-up and the first second wrote, so the later check covers only what
        // comes after.
        store.writes.Clear();

        // The time limit turns a warm-up that hangs into a failed test.
        await ContentWarmup.Finished(game.World).WaitAsync(TimeSpan.FromSeconds(60));

        Assert.All(game.World.Content.SpriteNames, n => Assert.True(SharedContent.Sprite(n, () => null!).IsValueCreated, n));
        Assert.All(game.World.Content.ClipNames, n => Assert.True(SharedContent.Clip(n, () => null!).IsValueCreated, n));
        Assert.Empty(store.writes);
        Assert.Empty(Directory.GetFiles(game.UserFolder));
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
    }

    [Fact]
    public async Task TheWarmUpBeforeAnyWorld_MakesTheMenu_AndEndsQuietlyOnDamagedData()
    {
        await ContentWarmup.Start(TestGame.ShippedAssets).WaitAsync(TimeSpan.FromSeconds(60));
        Assert.True(SharedContent.Clip(content.sound.SoundNames.MusicMenu, () => null!).IsValueCreated);

        // A fault is left for the real start-up to report: the warm-up itself never throws.
        var broken = Directory.CreateTempSubdirectory("pelmora-broken-assets-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(broken, "settings.json"), "{ not json");
            // Awaiting a faulted task would throw here, so getting past this line is the check.
            await ContentWarmup.Start(broken).WaitAsync(TimeSpan.FromSeconds(60));
        }
        finally
        {
            Directory.Delete(broken, recursive: true);
        }
    }

    /// <summary>
    /// Passes each call on to a memory store and notes the key of every set and delete. Reads and
    /// Save are not noted.
    /// </summary>
    private sealed class RecordingStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _inner = new();
        public readonly List<string> writes = new();

        public bool HasKey(string key) => _inner.HasKey(key);
        public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);
        public void SetInt(string key, int value) { writes.Add(key); _inner.SetInt(key, value); }
        public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);
        public void SetString(string key, string value) { writes.Add(key); _inner.SetString(key, value); }
        public void DeleteKey(string key) { writes.Add(key); _inner.DeleteKey(key); }
        public void Save() => _inner.Save();
        public bool IsDirty => _inner.IsDirty;
    }
}
