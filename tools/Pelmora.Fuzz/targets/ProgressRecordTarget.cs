/*
 * Damages one of two stored progress records and loads the game's save data over it. ValidRecords
 * builds both texts from the shipped saves; Check stores them, overwrites the one under key, calls
 * Load and serializes both records again for comparison. The other record and the three counters
 * must come back unchanged. The damaged one may be read, read in part or left as authored, and the
 * returned label says which. The key must be one of the two slots in ValidRecords, or the lookup
 * in _valid throws.
 */
using CsCheck;
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Serialization;
using Pelmora.Engine.Storage;

namespace Pelmora.Fuzz.targets;

/// <summary>
/// One stored progress text (the player's record or the achievements) damaged among the others, read at start
/// as the game reads them: the damaged record keeps its authored state and is logged (or reads into a state that
/// holds together), its text stays in the store, and every other record reads back exactly.
/// </summary>
public sealed class ProgressRecordTarget(string key) : FuzzTarget
{
    /// <summary>
    /// Only the text is shared. Each Check parses it anew, so what Load changes in one case does
    /// not reach the next.
    /// </summary>
    private static readonly string SavesText = Shipped.Text(scriptableSaves.FILE_NAME);

    private readonly Dictionary<string, string> _valid = ValidRecords();

    public override string Name => key;

    public override Gen<string> Cases => Shipped.DamageOrBenign(_valid[key]);

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(_valid[key]);

    /// <summary>The stored texts of a player some way into the game.</summary>
    private static Dictionary<string, string> ValidRecords()
    {
        var saves = scriptableSaves.FromJson(SavesText, scriptableSaves.FILE_NAME);
        var p = saves.saveProgress.person;
        p.countCoin = 35;
        p.chosePersonType = 2;
        // The count follows the spell's number (spell 0 gets 1, spell 1 gets 2), so swapped counts
        // show up in the comparison.
        foreach (var s in p.spells) s.count = (int)s.spell + 1;
        p._activeBonus.Add(new activeBonus(person.spell.protection, 0));
        // One short of the next step, but not below zero: a need of 10 gives 9, a need of 0 gives
        // 0.
        foreach (var a in saves.saveProgress._achivesDictionary.achivesDictionary) a.currentCount = Math.Max(0, a.needForNextStep - 1);
        return new()
        {
            [scriptableSaves.PERSON_SLOT] = Json.Serialize(p),
            [scriptableSaves.ACHIVES_SLOT] = Json.Serialize(saves.saveProgress._achivesDictionary.save()),
        };
    }

    public override string Check(string input)
    {
        var benign = Shipped.IsBenign(input, out var text);
        var store = new MemoryPreferenceStore();
        foreach (var (k, v) in _valid) store.SetString(k, v);
        // Has to follow the loop, which has just stored the valid text under the same key.
        store.SetString(key, text);
        store.SetInt(scriptableSaves.INDEX_MAP_SLOT, 7);
        store.SetInt(scriptableSaves.CURR_STEP_SLOT, 450);
        store.SetInt(scriptableSaves.MAX_STEP_SLOT, 900);
        var sink = new MemoryLogSink();
        var saves = scriptableSaves.FromJson(SavesText, scriptableSaves.FILE_NAME);
        // Both are taken before Load. The person is later told by identity, the achievements by
        // their text, to see whether the authored state was kept.
        var authoredPerson = saves.saveProgress.person;
        var authoredAchievements = Json.Serialize(saves.saveProgress._achivesDictionary.save());
        saves.Load(store, new Log(sink));
        var progress = saves.saveProgress;

        // The fallback keeps a missing key from passing for an empty text.
        if (store.GetString(key, "\u0000") != text) throw new FuzzFault("the stored text was changed by reading it");
        if ((progress.indxMap, progress.countStep, progress.countMaxStep) != (7, 450L, 900L)) throw new FuzzFault("the counters did not read back");
        // Runs before serializing, so a missing list is reported as such and not as a difference
        // in text. It also runs when the achievements are the damaged record.
        Sane(progress.person);
        var person = Json.Serialize(progress.person);
        var achievements = Json.Serialize(progress._achivesDictionary.save());
        var other = key == scriptableSaves.PERSON_SLOT ? achievements : person;
        if (other != _valid[key == scriptableSaves.PERSON_SLOT ? scriptableSaves.ACHIVES_SLOT : scriptableSaves.PERSON_SLOT])
            throw new FuzzFault("a valid record beside the damaged one did not read back");
        var mine = key == scriptableSaves.PERSON_SLOT ? person : achievements;
        if (benign)
        {
            if (mine != _valid[key]) throw new FuzzFault("a valid record laid out anew did not read back");
            return "read";
        }
        // Damage can leave the values as they were, and that counts as a plain read.
        if (mine == _valid[key]) return "read";
        var logged = sink.Entries.Any(e => e.Level != LogLevel.Info);
        var authored = key == scriptableSaves.PERSON_SLOT ? ReferenceEquals(progress.person, authoredPerson) : achievements == authoredAchievements;
        // The record was replaced by something other than the authored state. This is accepted
        // with or without a log line, since Sane has already passed the person.
        if (!authored) return logged ? "read in part, logged" : "read (other values)";
        // An empty text may fall back silently; any other needs a line above Info.
        if (text.Length > 0 && !logged) throw new FuzzFault("a damaged record fell back without a word");
        // The copy under the suffixed key is demanded only when the log calls this key damaged.
        if (sink.Entries.Any(e => e.Text.Contains(key + " is damaged")) && !store.HasKey(key + scriptableSaves.DAMAGED_SUFFIX))
            throw new FuzzFault("a damaged record's text was not kept aside");
        return text.Length == 0 ? "empty: authored state" : "damaged: authored state, logged";
    }

    /// <summary>A record the game can play with: every spell, nothing negative, bonuses with real seconds.</summary>
    private static void Sane(person p)
    {
        if (p.spells is null || p._activeBonus is null) throw new FuzzFault("the player's record has a missing list");
        // The count is dropped; the call matters only if it throws for a spell the record lacks.
        foreach (var kind in Enum.GetValues<person.spell>()) p.getCountSpell(kind);
        if (p.countCoin < 0 || p.spells.Any(s => s is null || s.count < 0)) throw new FuzzFault($"a negative count was taken: {p.countCoin} coins");
        // IsFinite is needed beside the sign test because NaN < 0 is false. Zero seconds pass.
        if (p._activeBonus.Any(b => b is null || !float.IsFinite(b.sec) || b.sec < 0)) throw new FuzzFault("a bonus with impossible seconds was taken");
    }
}
