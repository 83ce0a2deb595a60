/*
 * Checks the normal life of a FilePreferenceStore and how it treats files whose content it cannot
 * accept. Values are set in memory, reach the file on Save, and are read by a second store opened
 * on the same path. Both stores share one log sink and one fixed clock, so the log covers the
 * whole test and set-aside names are predictable.
 */
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLogSink _sink = new();
    private readonly ManualClock _clock = new(new DateTime(2026, 1, 1, 12, 0, 0));

    private string PrefsPath => _folder.File("prefs.json");

    private FilePreferenceStore Open() => new(PrefsPath, new Log(_sink), _clock);

    /// <summary>
    /// Worked out from the sink on each read, so it includes errors logged up to that moment.
    /// </summary>
    private string[] Errors => _sink.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text).ToArray();

    [Fact]
    public void Save_ThenReopen_GivesBackEveryValue()
    {
        var store = Open();
        store.SetInt("INDEX_MAP_SLOT", int.MinValue);
        store.SetInt("CURR_STEP_SLOT", int.MaxValue);
        store.SetString("PERSON_SLOT", "{\"countCoin\":35,\"_activeBonus\":[{\"spell\":1,\"sec\":0.0}]}");
        store.SetString("lang", "Лес\n\t\\ \"ru\"");
        // An empty key is allowed and is kept apart from a missing one, as HasKey shows after
        // reopening.
        store.SetString("", "");
        store.SetInt("deleted", 1);
        store.DeleteKey("deleted");
        store.Save();

        var back = Open();

        // Loading values does not count as a change, so a store that was just opened has nothing
        // to save.
        Assert.False(back.IsDirty);
        Assert.Equal((int.MinValue, int.MaxValue), (back.GetInt("INDEX_MAP_SLOT"), back.GetInt("CURR_STEP_SLOT")));
        Assert.Equal("{\"countCoin\":35,\"_activeBonus\":[{\"spell\":1,\"sec\":0.0}]}", back.GetString("PERSON_SLOT"));
        Assert.Equal("Лес\n\t\\ \"ru\"", back.GetString("lang"));
        Assert.True(back.HasKey(""));
        Assert.False(back.HasKey("deleted"));
        // No temporary file may be left beside the saved one.
        Assert.Equal(["prefs.json"], _folder.Names());
        Assert.Empty(_sink.Entries);
    }

    [Fact]
    public void MissingFile_StartsEmptyAndWritesNothingUntilAChange()
    {
        var store = Open();
        // Nothing has changed yet, so this Save must not even create an empty file.
        store.Save();

        Assert.False(store.HasKey("PERSON_SLOT"));
        Assert.Empty(_folder.Names());
        Assert.Empty(_sink.Entries);

        store.SetInt("countTry", 1);
        store.Save();
        Assert.Equal(1, Open().GetInt("countTry"));
    }

    /// <summary>
    /// The second value is a piece of the error text that points to the fault: the broken section,
    /// the key with a bad value, or "twice" for a repeated key. The last row shows that ints and
    /// strings share one set of keys, so "k" may not be in both.
    /// </summary>
    [Theory]
    [InlineData("", "not JSON")]
    [InlineData("\0\0\0\0", "not JSON")]
    [InlineData("{\"ints\":{\"a\":1},\"strings\":{\"b\":\"x\"}", "not JSON")]
    [InlineData("[1,2]", "top level")]
    [InlineData("{\"ints\":{\"a\":1}}", "\"strings\"")]
    [InlineData("{\"ints\":[],\"strings\":{}}", "\"ints\"")]
    [InlineData("{\"ints\":{\"a\":1.5},\"strings\":{}}", "\"a\"")]
    [InlineData("{\"ints\":{\"a\":3000000000},\"strings\":{}}", "\"a\"")]
    [InlineData("{\"ints\":{\"a\":\"1\"},\"strings\":{}}", "\"a\"")]
    [InlineData("{\"ints\":{},\"strings\":{\"s\":7}}", "\"s\"")]
    [InlineData("{\"ints\":{\"k\":1,\"k\":2},\"strings\":{}}", "twice")]
    [InlineData("{\"ints\":{\"k\":1},\"strings\":{\"k\":\"x\"}}", "twice")]
    public void DamagedFile_IsSetAsideWholeAndReported(string content, string fault)
    {
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        // The name is the file's own plus the clock's time, 2026-01-01 12:00:00. The first file
        // set aside in a second gets no further suffix.
        string aside = _folder.File("prefs.json.damaged-20260101-120000");
        Assert.Equal(aside, store.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsPath));
        // Good entries are not rescued from a damaged file: in the row cut short, "a" and "b" are
        // both readable but neither is kept.
        Assert.False(store.HasKey("a") || store.HasKey("k") || store.HasKey("s") || store.HasKey("b"));
        // One error has to carry the old path, the new path and the fault, so that a person can
        // find the file and see what was wrong.
        string error = Assert.Single(Errors);
        Assert.Contains(PrefsPath, error);
        Assert.Contains(aside, error);
        Assert.Contains(fault, error);
    }

    public void Dispose() => _folder.Dispose();
}
