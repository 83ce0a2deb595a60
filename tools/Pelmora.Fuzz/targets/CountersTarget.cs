/*
 * Stores one whole number under one of three counter keys, loads the saves from an in-memory
 * store, and checks the resulting counts, the log and the stored value. Each case has its own
 * store and saves, sharing only the shipped text, so cases can run in parallel.
 */
using System.Globalization;
using CsCheck;
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.Fuzz.targets;

/// <summary>The stored counters (map counter, best and current steps): any whole number reads into 0 or more, a negative one logged.</summary>
public sealed class CountersTarget : FuzzTarget
{
    private static readonly string SavesText = Shipped.Text(scriptableSaves.FILE_NAME);
    private static readonly string[] Keys = [scriptableSaves.INDEX_MAP_SLOT, scriptableSaves.MAX_STEP_SLOT, scriptableSaves.CURR_STEP_SLOT];

    public override string Name => "INDEX_MAP_SLOT, MAX/CURR_STEP_SLOT";

    /// <summary>
    /// A case is a key index and a number: "2 -1" stores -1 under the current step key. A quarter
    /// of the draws are the limits of int, -1 or 0.
    /// </summary>
    public override Gen<string> Cases => Gen.Select(Gen.Int[0, 2],
        Gen.Frequency((3, Gen.Int), (1, Gen.OneOf(Gen.Const(int.MinValue), Gen.Const(int.MaxValue), Gen.Const(-1), Gen.Const(0)))),
        (k, v) => k + " " + v.ToString(CultureInfo.InvariantCulture));

    public override string Check(string input)
    {
        var parts = input.Split(' ');
        var key = Keys[int.Parse(parts[0], CultureInfo.InvariantCulture)];
        var value = int.Parse(parts[1], CultureInfo.InvariantCulture);
        var store = new MemoryPreferenceStore();
        store.SetInt(key, value);
        var sink = new MemoryLogSink();
        var saves = scriptableSaves.FromJson(SavesText, scriptableSaves.FILE_NAME);
        saves.Load(store, new Log(sink));
        var p = saves.saveProgress;
        if (p.indxMap < 0 || p.countStep < 0 || p.countMaxStep < 0) throw new FuzzFault($"{key} = {value} read as a negative count");
        // Must hold even when only the current count is stored, as in "2 7", where no best count
        // is in the store.
        if (p.countMaxStep < p.countStep) throw new FuzzFault("the best count is below the current one");
        if (value < 0 && !sink.Entries.Any(e => e.Level == LogLevel.Warning)) throw new FuzzFault("a negative count was taken as 0 without a word");
        // Flipping the lowest bit gives a fallback that differs from the value, 1 for 0 for
        // example, so a removed key is noticed.
        if (store.GetInt(key, value ^ 1) != value) throw new FuzzFault("the stored counter was changed by reading it");
        return value < 0 ? "negative: 0, logged" : "read";
    }
}
