/*
 * Checks the preference store's file reading against a second reader. The constructor has the
 * store save a real file and keeps its text in _valid, from which Cases and Exhaustive derive
 * their inputs as byte text. Check turns a case back into bytes, writes them to disk, opens a
 * store on them and asks Oracle what the same bytes hold. Values from Oracle must all read back
 * without an error; null from Oracle means that the file must have been set aside.
 */
using System.Text.Json;
using CsCheck;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Fuzz.targets;

/// <summary>
/// prefs.json as a whole, as bytes on disk. A file in the store's form reads back every value; any other is set
/// aside whole (renamed, its bytes kept), reported once, and the store starts empty; nothing throws.
/// </summary>
public sealed class PrefsFileTarget : FuzzTarget
{
    private readonly string _valid;

    /// <summary>
    /// One folder for each thread, because Check uses the fixed name prefs.json and empties the
    /// folder first; threads sharing one would delete each other's files.
    /// </summary>
    private readonly ThreadLocal<string> _folder = new(() => Directory.CreateTempSubdirectory("pelmora-fuzz-prefs-").FullName);

    public PrefsFileTarget()
    {
        // A store as the game leaves it after some play, with texts that need escaping.
        var dir = Directory.CreateTempSubdirectory("pelmora-fuzz-base-").FullName;
        var store = new FilePreferenceStore(Path.Combine(dir, "prefs.json"), new Log(), new ManualClock());
        store.SetInt("INDEX_MAP_SLOT", 12);
        store.SetInt("CURR_STEP_SLOT", 4711);
        store.SetInt("_isDungeon", 0);
        store.SetString("PERSON_SLOT", "{\"countCoin\":35,\"chosePersonType\":2,\"spells\":[{\"spell\":0,\"count\":1}],\"_activeBonus\":[]}");
        store.SetString("bgsIndexSlot", "{\"index\":[1,3]}");
        store.SetString("language", "ru");
        store.SetString("note", "кириллица \"quoted\" \\ back\tslash");
        store.Save();
        // The base text comes from the store's own writer, so a change to the saved form reaches
        // the cases by itself, while Oracle has to be changed by hand.
        _valid = File.ReadAllText(Path.Combine(dir, "prefs.json"));
        Directory.Delete(dir, recursive: true);
    }

    public override string Name => "prefs.json";

    /// <summary>
    /// Weights 8:1:1. The BENIGN mark is put back in front of the byte text so that Check can still
    /// find it. Latin1 gives one character per byte, so random bytes survive as a string. The last
    /// case is the valid file behind a UTF-8 byte order mark, written as its three bytes.
    /// </summary>
    public override Gen<string> Cases => Gen.Frequency(
        (8, Shipped.DamageOrBenign(_valid).Select(t => Shipped.IsBenign(t, out var v) ? Shipped.BENIGN + Damage.AsByteText(v) : Damage.AsByteText(t))),
        (1, Gen.Byte.Array[0, 600].Select(b => System.Text.Encoding.Latin1.GetString(b))),
        (1, Gen.Const("\u00EF\u00BB\u00BF" + Damage.AsByteText(_valid))));

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(Damage.AsByteText(_valid));

    public override string Check(string input)
    {
        var benign = Shipped.IsBenign(input, out var text);
        var bytes = Damage.Bytes(text);
        var dir = _folder.Value!;
        // A set-aside file left by the former case must not be there when this one is judged.
        foreach (var f in Directory.GetFiles(dir)) File.Delete(f);
        var path = Path.Combine(dir, "prefs.json");
        File.WriteAllBytes(path, bytes);
        var sink = new MemoryLogSink();
        var store = new FilePreferenceStore(path, new Log(sink), new ManualClock());
        var expected = Oracle(bytes);
        // Counted before any value is asked for, so these are the errors logged while the store
        // was being opened.
        var errors = sink.Entries.Count(e => e.Level == LogLevel.Error);
        if (expected != null)
        {
            if (store.SetAsidePath != null) throw new FuzzFault("a file in the store's form was set aside: " + sink.Entries.FirstOrDefault());
            foreach (var (key, value) in expected)
            {
                // The fallback differs from the expected number, so a missing key cannot pass: for
                // 12 it is 13, for 0 it is 1. The cast keeps the number boxed as an int, which
                // Equals needs to match it.
                var got = value is int i ? (object)store.GetInt(key, i ^ 1) : store.GetString(key, "\u0000absent");
                if (!Equals(got, value)) throw new FuzzFault($"key {key} read back as {got}, stored {value}");
            }
            if (errors > 0) throw new FuzzFault("a readable file was reported damaged");
            return "read";
        }
        // A benign case must be in the store's form, so a null here points to Oracle or the case
        // maker rather than to the store.
        if (benign) throw new FuzzFault("the oracle refused a benign rewrite");
        if (store.SetAsidePath == null || File.Exists(path)) throw new FuzzFault("a damaged file was not set aside");
        if (!File.ReadAllBytes(store.SetAsidePath).AsSpan().SequenceEqual(bytes)) throw new FuzzFault("the set-aside file is not the damaged file's bytes");
        // One number and one text from the base file stand for the rest.
        if (store.HasKey("INDEX_MAP_SLOT") || store.HasKey("PERSON_SLOT")) throw new FuzzFault("a damaged file's values were taken");
        if (errors != 1) throw new FuzzFault($"{errors} error lines for one damaged file");
        return "damaged: set aside, starts anew";
    }

    /// <summary>The values of a file in the store's form, or null for any other file; written apart from the store's reader.</summary>
    private static Dictionary<string, object>? Oracle(byte[] bytes)
    {
        var span = bytes.AsSpan();
        // JsonDocument refuses a leading byte order mark, so its three bytes are cut off first.
        if (span.StartsWith("\uFEFF"u8)) span = span[3..];
        try
        {
            using var doc = JsonDocument.Parse(span.ToArray());
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            if (!root.TryGetProperty("ints", out var ints) || ints.ValueKind != JsonValueKind.Object) return null;
            if (!root.TryGetProperty("strings", out var strings) || strings.ValueKind != JsonValueKind.Object) return null;
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            // Both loops fill one dictionary, so a name that occurs twice, within a section or
            // across the two, makes the whole file unreadable. Numbers must fit an int: 1.5 or
            // 2147483648 is refused.
            foreach (var p in ints.EnumerateObject())
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var n) || !values.TryAdd(p.Name, n)) return null;
            foreach (var p in strings.EnumerateObject())
                if (p.Value.ValueKind != JsonValueKind.String || !values.TryAdd(p.Name, p.Value.GetString()!)) return null;
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // Not only broken syntax ends here: a lone surrogate escape parses, but throws
            // InvalidOperationException once its name or text is fetched.
            return null;
        }
    }
}
