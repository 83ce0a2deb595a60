/*
 * Feeds damaged and harmlessly rewritten character records to the settings loader through an
 * in-memory store. Each check notes the authored flags, loads the record over them, and compares
 * the flags, the stored text and the log with what is allowed. It returns a short outcome, or
 * throws a fault that the run records with the input.
 */
using CsCheck;
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.Fuzz.targets;

/// <summary>The characters' lock and choice record: read, or the authored flags kept and logged; never a lock set.</summary>
public sealed class CharacterSlotTarget : FuzzTarget
{
    private const string Valid = "{\"choiseIndex\":1,\"unlockIndex\":[0,1]}";
    private static readonly string SettingsText = Shipped.Text(scriptableSettings.FILE_NAME);

    public override string Name => scriptableSettings.slots;

    public override Gen<string> Cases => Shipped.DamageOrBenign(Valid);

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(Valid);

    public override string Check(string input)
    {
        var benign = Shipped.IsBenign(input, out var text);
        // Parsed anew for each case, because loading changes the flags and cases run on several
        // threads.
        var settings = scriptableSettings.FromJson(SettingsText, scriptableSettings.FILE_NAME);
        var lockedBefore = settings.personType.Select(t => t.locked).ToArray();
        var chosenBefore = settings.personType.Select(t => t.chosen).ToArray();
        var store = new MemoryPreferenceStore();
        store.SetString(scriptableSettings.slots, text);
        var sink = new MemoryLogSink();
        var read = scriptableSettings.Load(settings, store, new Log(sink));
        for (var i = 0; i < settings.personType.Length; i++)
        {
            if (settings.personType[i].locked && !lockedBefore[i]) throw new FuzzFault("a shipped unlocked character was locked");
            if (!settings.personType[i].chosen && chosenBefore[i]) throw new FuzzFault("an authored choice was cleared");
        }
        // The fallback is a lone NUL, so a key that was removed does not pass for an empty text.
        if (store.GetString(scriptableSettings.slots, "\u0000") != text) throw new FuzzFault("the stored text was changed by reading it");
        if (benign)
        {
            // The valid record chooses index 1 and lists it as unlocked, so both must show after
            // loading.
            if (!read || !settings.personType[1].chosen || settings.personType[1].locked) throw new FuzzFault("a valid record laid out anew did not read");
            return "read";
        }
        if (read) return "read";
        // An empty text may fall back silently; other unread texts need an error in the log.
        if (text.Length > 0 && !sink.Entries.Any(e => e.Level == LogLevel.Error)) throw new FuzzFault("a damaged record fell back without a word");
        return text.Length == 0 ? "empty: authored flags" : "damaged: authored flags, logged";
    }
}
