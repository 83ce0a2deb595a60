/*
 * Checks what FilePreferenceStore does when its file is cut short or broken and when saving fails.
 * Each test works with real files in its own temporary folder, while a memory sink collects the
 * log. A damaged file is set aside under a new name and the store starts empty; a failed save
 * leaves the old file in place and the changes pending.
 */
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Tests.Storage;

public sealed class FilePreferenceStoreDamageTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLogSink _sink = new();
    /// <summary>
    /// This clock value supplies the date and time in the names of set-aside files, so the pattern
    /// 20260101-120000 below depends on it.
    /// </summary>
    private readonly ManualClock _clock = new(new DateTime(2026, 1, 1, 12, 0, 0));

    private string PrefsPath => _folder.File("prefs.json");

    private FilePreferenceStore Open() => new(PrefsPath, new Log(_sink), _clock);

    [Fact]
    public void CutShortFile_AtAnyLength_IsDamagedAndEarlierSetAsideFilesSurvive()
    {
        var good = Open();
        good.SetInt("INDEX_MAP_SLOT", 12);
        good.SetString("PERSON_SLOT", "{\"countCoin\":35}");
        good.Save();
        byte[] whole = File.ReadAllBytes(PrefsPath);

        // Everything short of the closing brace; the same clock second each time, so names must not collide.
        var cuts = Enumerable.Range(0, whole.Length - 1).ToArray();
        // Cut 0 leaves an empty file, which counts as damaged too. Opening the store moves the
        // file away, so each round writes it anew.
        foreach (int cut in cuts)
        {
            File.WriteAllBytes(PrefsPath, whole[..cut]);
            var store = Open();
            Assert.False(store.HasKey("INDEX_MAP_SLOT"), $"cut at {cut}");
            Assert.NotNull(store.SetAsidePath);
        }

        var asides = Directory.GetFiles(_folder.Path, "prefs.json.damaged-20260101-120000*");
        Assert.Equal(cuts.Length, asides.Length);
        // Sorted, the file sizes must be 0, 1, 2 and so on. Had one set-aside file overwritten
        // another, a length would be missing.
        Assert.Equal(cuts, asides.Select(f => new FileInfo(f).Length).Select(l => (int)l).Order());
    }

    [Fact]
    public void SaveAfterSetAside_WritesNewFileAndLeavesTheDamagedOneAlone()
    {
        File.WriteAllText(PrefsPath, "{broken");
        var store = Open();
        store.SetInt("countTry", 2);
        store.Save();

        Assert.Equal("{broken", File.ReadAllText(store.SetAsidePath!));
        Assert.Equal(2, Open().GetInt("countTry"));
        // Only the first opening finds damage; the second reads the newly saved file and logs no
        // error.
        Assert.Single(_sink.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void SaveFailure_IsLoggedNotThrown_KeepsOldFileAndRetries()
    {
        var store = Open();
        store.SetInt("coins", 1);
        store.Save();
        // Something in the way of every temporary file the next two saves try, as a full or locked disk would be.
        var blocked = Enumerable.Range(2, 2 * FilePreferenceStore.TEMP_TRIES).Select(store.TempName).ToList();
        // A directory with the same name keeps a temporary file from being created. Numbers start
        // at 2 because the first save used 1, and each failing save goes through TEMP_TRIES names.
        foreach (var name in blocked) Directory.CreateDirectory(name);

        store.SetInt("coins", 2);
        store.Save();
        store.SetInt("coins", 3);
        store.Save();

        Assert.True(store.IsDirty);
        Assert.Equal(1, Open().GetInt("coins"));
        // Two saves failed, but the error is logged once, so repeated tries do not flood the log.
        var error = Assert.Single(_sink.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("Preferences not saved to " + PrefsPath, error.Text);

        foreach (var name in blocked) Directory.Delete(name);
        // No value was set since the failure; the store writes because it is still dirty.
        store.Save();

        Assert.False(store.IsDirty);
        Assert.Equal(3, Open().GetInt("coins"));
        Assert.Equal(["prefs.json"], _folder.Names());
    }

    public void Dispose() => _folder.Dispose();
}
