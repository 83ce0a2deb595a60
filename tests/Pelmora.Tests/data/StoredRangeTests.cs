/*
 * Covers stored progress that parses but holds impossible numbers, additions that would pass the
 * int limit, and texts that can't be used. Negative stored values become zero with a warning, and
 * additions stop at int.MaxValue. A damaged text is logged as an error and copied to a second key,
 * made of the slot key and DAMAGED_SUFFIX, so that later saves can't destroy it.
 */
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.Tests.data;

/// <summary>Stored counts out of their range, counts that would overflow, and damaged texts kept aside.</summary>
public class StoredRangeTests
{
    private readonly MemoryPreferenceStore _store = new();
    private readonly MemoryLogSink _sink = new();
    private readonly scriptableSaves _saves = new();

    public StoredRangeTests()
    {
        // This runs before each test and gives the player 20 coins and one of every spell, so
        // records that load with nothing missing are told apart from these defaults.
        var p = _saves.saveProgress.person;
        p.countCoin = 20;
        p.spells = Enum.GetValues<person.spell>().Select(s => new countSpell(s, 1)).ToArray();
    }

    private void Load() => _saves.Load(_store, new Log(_sink));

    /// <summary>
    /// The entries are counted on each read, so it must be read after Load.
    /// </summary>
    private int Warnings => _sink.Entries.Count(e => e.Level == LogLevel.Warning);

    [Theory]
    [InlineData(scriptableSaves.INDEX_MAP_SLOT)]
    [InlineData(scriptableSaves.MAX_STEP_SLOT)]
    [InlineData(scriptableSaves.CURR_STEP_SLOT)]
    public void NegativeStoredCounter_IsTakenAsZero_AndLogged(string key)
    {
        // Only one key is set per case. The other two stay absent and keep the new player's 0,
        // which is why the same three zeros are expected in every case.
        _store.SetInt(key, -5);

        Load();

        var progress = _saves.saveProgress;
        Assert.Equal((0, 0L, 0L), (progress.indxMap, progress.countMaxStep, progress.countStep));
        Assert.Contains(_sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(key + " is -5"));
    }

    [Fact]
    public void StoredPersonOutOfRange_IsTakenBackIntoRange_OneLineEach_AndTheRestKept()
    {
        // Coins of -40, a spell count of -3 and a bonus time of -7.5 each go to zero, matching the
        // three warnings expected below. The count of 2147483647 is the largest allowed and must
        // pass unchanged, as must the ordinary counts beside it.
        _store.SetString(scriptableSaves.PERSON_SLOT,
            "{\"countCoin\":-40,\"chosePersonType\":-2,\"spells\":[{\"spell\":0,\"count\":-3},{\"spell\":1,\"count\":2}," +
            "{\"spell\":2,\"count\":2147483647},{\"spell\":3,\"count\":4},{\"spell\":4,\"count\":0}],\"_activeBonus\":[{\"spell\":1,\"sec\":-7.5}]}");

        Load();

        var p = _saves.saveProgress.person;
        Assert.Equal(0, p.countCoin);
        Assert.Equal([0, 2, int.MaxValue, 4, 0], p.spells.Select(s => s.count));
        Assert.Equal(0f, p._activeBonus.Single().sec);
        Assert.Equal(3, Warnings);
    }

    [Fact]
    public void CoinsAndSpells_StopAtTheLargestCount_InsteadOfWrappingRound()
    {
        var p = _saves.saveProgress.person;
        // 2147483645 + 5 would wrap to -2147483646 in plain int arithmetic; the sum has to stop at
        // 2147483647 instead. The fireball stock goes from 1 straight to the limit, and adding one
        // more must leave it there.
        p.countCoin = int.MaxValue - 2;
        p.addCoin(5);
        p.addCountSpell(person.spell.fireball, int.MaxValue);
        p.addCountSpell(person.spell.fireball, 1);

        Assert.Equal(int.MaxValue, p.countCoin);
        Assert.Equal(int.MaxValue, p.getCountSpell(person.spell.fireball));
    }

    [Theory]
    [InlineData(scriptableSaves.PERSON_SLOT)]
    [InlineData(scriptableSaves.ACHIVES_SLOT)]
    public void DamagedRecord_IsKeptAside_BeforeAnySaveCanReplaceIt_AndTheFirstOneStays(string key)
    {
        _store.SetString(key, "{\"first damage");
        Load();
        // These saves replace the damaged text under its own key, so from here on the copy made by
        // Load is the only one left. The second damaged text must not overwrite that copy.
        _saves.savePerson();
        _saves.SaveAchives();
        _store.SetString(key, "{\"second damage");
        Load();

        Assert.Equal("{\"first damage", _store.GetString(key + scriptableSaves.DAMAGED_SUFFIX));
    }

    /// <summary>
    /// All three texts are valid JSON, so only the lack of records marks them as damaged. In the
    /// last one the list sits under a name that isn't read, which counts the same as no list. A
    /// list that is merely shorter than the authored one is still accepted.
    /// </summary>
    [Theory]
    [InlineData("{\"saveAchives\":null}")]
    [InlineData("{\"saveAchives\":[]}")]
    [InlineData("{\"renamed\":[{\"currStep\":4,\"achive\":0}]}")]
    public void StoredAchievementsWithoutAnyRecord_AreDamaged_LoggedAndKeptAside(string text)
    {
        _store.SetString(scriptableSaves.ACHIVES_SLOT, text);

        Load();

        Assert.Contains(_sink.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("ACHIVES_SLOT is damaged"));
        Assert.Equal(text, _store.GetString(scriptableSaves.ACHIVES_SLOT + scriptableSaves.DAMAGED_SUFFIX));
    }

    [Fact]
    public void AVeryLongStoredAchievementsText_GoesIntoTheLogAsAShortHead()
    {
        // The padding makes the text over 100,000 characters long, while the log line must stay
        // under 200 and still show how the text begins.
        _store.SetString(scriptableSaves.ACHIVES_SLOT, "{\"saveAchives\":[]," + new string(' ', 100_000) + "}");

        Load();

        // Single also demands that the text isn't split over several log lines.
        var line = Assert.Single(_sink.Entries, e => e.Text.StartsWith("loadAchive:", StringComparison.Ordinal));
        Assert.True(line.Text.Length < 200, $"the line is {line.Text.Length} characters");
        Assert.StartsWith("loadAchive:{\"saveAchives\":[],", line.Text);
    }
}
