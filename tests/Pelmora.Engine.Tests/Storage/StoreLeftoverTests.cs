using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Tests.Storage;

/// <summary>What a cut-off save leaves beside the store, and names planted where a save writes.</summary>
public sealed class StoreLeftoverTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string PrefsPath => _folder.File("prefs.json");

    private FilePreferenceStore Open() => new(PrefsPath, new Log(new MemoryLogSink()), new ManualClock());

    [Fact]
    public void TemporaryFilesOfCutOffSaves_AreRemovedAtStart_AndTheStoreReadsAsSaved()
    {
        var first = Open();
        first.SetInt("coins", 7);
        first.Save();
        // Killed mid-save, by this build (a name of its own) and by an older one (the fixed name).
        File.WriteAllText(PrefsPath + ".4242-9.tmp", "{\"ints\":{\"coins\":");
        File.WriteAllText(PrefsPath + ".tmp", "");
        File.WriteAllText(_folder.File("other.json.tmp"), "not ours");

        var store = Open();

        Assert.Equal(7, store.GetInt("coins"));
        Assert.Equal(2, store.LeftoversRemoved);
        Assert.Equal(["other.json.tmp", "prefs.json"], _folder.Names());
    }

    [Fact]
    public void LinksPlantedAtTemporaryNames_AreNeverWrittenThrough()
    {
        var target = _folder.File("target.txt");
        File.WriteAllText(target, "keep me");
        var store = Open();
        // A link where the next save's temporary file will go, and one at the old fixed name.
        File.CreateSymbolicLink(store.TempName(1), target);
        File.CreateSymbolicLink(PrefsPath + ".tmp", target);

        store.SetInt("coins", 3);
        store.Save();

        Assert.False(store.IsDirty);
        Assert.Equal("keep me", File.ReadAllText(target));
        // The next start takes the planted links away; their target stays as it was.
        Assert.Equal(3, Open().GetInt("coins"));
        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Equal(["prefs.json", "target.txt"], _folder.Names());
    }

    public void Dispose() => _folder.Dispose();
}
