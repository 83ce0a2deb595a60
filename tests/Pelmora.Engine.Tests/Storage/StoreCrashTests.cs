/*
 * Kills a saving child process in five rounds over the same file and checks that the file holds
 * one whole state, no older than the last one seen. While the child runs, ReadWhole parses the raw
 * bytes; after the kill, a FilePreferenceStore opens the file as a program would. Both ways end in
 * StateOf, which checks that the keys agree and returns the state number. That number carries over
 * from round to round, since each child continues from the file.
 */
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Tests.Storage;

/// <summary>A process killed while saving never leaves a torn or lost store behind.</summary>
public sealed class StoreCrashTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void ChildKilledWhileSaving_FileAlwaysHoldsAWholeStateItWrote()
    {
        string path = _folder.File("prefs.json");
        var random = new Random(20260101);
        int last = 0;

        for (int round = 0; round < 5; round++)
        {
            int start = last;
            using (var child = new StoreChild(path))
            {
                // In the first round there is no file until the child has saved once, so reading
                // earlier would fail.
                child.WaitReady();
                // Watch the file as another reader would, and kill after a varying number of new states.
                int killAfter = start + random.Next(2, 40);
                // Next(2, 40) gives 2 to 39, so with a start of 10 the kill waits until a state of
                // at least 12 to 49 has been read.
                while (last < killAfter && !child.HasExited)
                {
                    int seen = ReadWhole(path, $"round {round}, while saving");
                    // Equal is allowed, because two reads may fall between the same two saves.
                    Assert.True(seen >= last, $"round {round}: state went back from {last} to {seen}");
                    last = seen;
                }
                // The loop also ends when the child exits, and then the round would not test a
                // kill at all.
                Assert.False(child.HasExited, $"child stopped by itself: {child.Errors}");
                child.Kill();
            }

            var sink = new MemoryLogSink();
            var store = new FilePreferenceStore(path, new Log(sink), new ManualClock());
            int after = StateOf(store, $"round {round}, after the kill");
            // The child can save again between the last read and the kill, so the state may be
            // newer than the last one seen.
            Assert.True(after >= last, $"round {round}: state went back from {last} to {after}");
            // The store must accept the file as it is, without setting it aside or logging
            // anything.
            Assert.Null(store.SetAsidePath);
            Assert.Empty(sink.Entries);
            last = after;
        }

        Assert.DoesNotContain(_folder.Names(), n => n.Contains("damaged"));
    }

    private static int ReadWhole(string path, string when)
    {
        byte[] bytes;
        // Sharing write and delete keeps this open handle from blocking the child when it replaces
        // the file on Windows.
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        var ints = new Dictionary<string, int>();
        var strings = new Dictionary<string, string>();
        Assert.True(PreferenceFile.TryRead(bytes, ints, strings, out string fault), $"{when}: {fault}");
        return StateOf(ints, strings, when);
    }

    private static int StateOf(IPreferenceStore store, string when)
    {
        // Only keys that exist are copied, so a missing "even" stays missing instead of reading as
        // 0.
        var ints = new Dictionary<string, int>();
        foreach (var key in new[] { "state", "a", "b", "c", "even" })
            if (store.HasKey(key)) ints[key] = store.GetInt(key);
        return StateOf(ints, new Dictionary<string, string> { ["note"] = store.GetString("note") }, when);
    }

    /// <summary>The child writes these keys together; any mix of two saves shows up as a mismatch.</summary>
    private static int StateOf(Dictionary<string, int> ints, Dictionary<string, string> strings, string when)
    {
        int state = ints["state"];
        Assert.True(state > 0, when);
        Assert.Equal((state, state, state), (ints["a"], ints["b"], ints["c"]));
        // The length of the note depends on the state: for 20, 20 * 37 = 740 and 740 % 700 = 40,
        // so 40 letters follow "state 20 ". A note from another save would not match.
        Assert.Equal($"state {state} " + new string('x', state * 37 % 700), strings["note"]);
        Assert.Equal(state % 2 == 0, ints.ContainsKey("even"));
        if (state % 2 == 0) Assert.Equal(state, ints["even"]);
        return state;
    }

    public void Dispose() => _folder.Dispose();
}
