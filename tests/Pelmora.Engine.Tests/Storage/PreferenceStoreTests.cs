/*
 * Runs one set of key-value checks against both the memory store and the file store, so that the
 * two must answer alike. Each theory takes its kind from Kinds and gets a new store from Make.
 * xUnit builds a new instance of the class for every case, so each case has its own folder and the
 * file store starts without a file. Dispose removes that folder when the case ends.
 */
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Tests.Storage;

/// <summary>The key-value rules, the same for the memory store and the file store.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public static TheoryData<string> Kinds => new() { "memory", "file" };

    /// <summary>
    /// Any kind other than "memory" gives the file store, so a new entry in Kinds needs its own
    /// branch here.
    /// </summary>
    private IPreferenceStore Make(string kind) => kind == "memory"
        ? new MemoryPreferenceStore()
        : new FilePreferenceStore(_folder.File("prefs.json"), new Log(), new ManualClock());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Store_ReadAsOtherKind_AnswersDefault(string kind)
    {
        var store = Make(kind);
        store.SetInt("INDEX_MAP_SLOT", 5);
        store.SetString("PERSON_SLOT", "{}");

        Assert.Equal("none", store.GetString("INDEX_MAP_SLOT", "none"));
        Assert.Equal(-1, store.GetInt("PERSON_SLOT", -1));
        Assert.Equal(0, store.GetInt("PERSON_SLOT"));
        Assert.Equal("", store.GetString("INDEX_MAP_SLOT"));
        // A read as the wrong kind must neither drop nor convert the stored value, so both keys
        // are still there with their own kind.
        Assert.True(store.HasKey("INDEX_MAP_SLOT") && store.HasKey("PERSON_SLOT"));
        Assert.Equal((5, "{}"), (store.GetInt("INDEX_MAP_SLOT"), store.GetString("PERSON_SLOT")));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Store_SetOtherKind_ReplacesTheKey(string kind)
    {
        var store = Make(kind);
        store.SetInt("key", 1);
        store.SetString("key", "text");

        // A key holds one value of one kind: setting the string drops the int, and the int read
        // falls back to -1.
        Assert.Equal((-1, "text"), (store.GetInt("key", -1), store.GetString("key")));

        store.SetInt("key", 2);
        Assert.Equal((2, "gone"), (store.GetInt("key"), store.GetString("key", "gone")));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Store_DeleteKey_RemovesEitherKind(string kind)
    {
        var store = Make(kind);
        store.SetInt("count", 3);
        store.SetString("name", "x");

        store.DeleteKey("count");
        store.DeleteKey("name");
        store.DeleteKey("never");

        Assert.False(store.HasKey("count") || store.HasKey("name") || store.HasKey("never"));
        Assert.Equal((7, "d"), (store.GetInt("count", 7), store.GetString("name", "d")));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Store_IsDirty_OnlyAfterARealChange(string kind)
    {
        var store = Make(kind);
        Assert.False(store.IsDirty);

        store.SetInt("a", 1);
        store.SetString("b", "x");
        Assert.True(store.IsDirty);
        store.Save();
        Assert.False(store.IsDirty);

        // Setting equal values and deleting an absent key change nothing, so the flag must stay
        // clear after the save.
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.DeleteKey("missing");
        Assert.False(store.IsDirty);

        store.DeleteKey("a");
        Assert.True(store.IsDirty);
    }

    public void Dispose() => _folder.Dispose();
}
