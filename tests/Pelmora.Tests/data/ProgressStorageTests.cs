/*
 * Exercises how a player's progress goes to and from a key-value store through scriptableSaves.
 * Each test starts from an authored new player, puts text or integers under the slot keys, then
 * calls Load, or calls use followed by one of the save methods. The person and the achievements
 * are JSON texts under one key each, while the map index and the two step counters are integer
 * keys. What the store lacks or holds in damaged form leaves the authored value standing, so the
 * tests compare results with the numbers set in NewPlayer.
 */
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.Tests.data;

public class ProgressStorageTests
{
    /// <summary>
    /// The round-trip test compares this text character for character, so member order, the
    /// unspaced layout and the form 0.0 for sec are all part of the stored format. Spell 2 has
    /// count 3 and spell 3 has count 2, which lets a lookup show that it matched the spell and not
    /// the count.
    /// </summary>
    private const string PersonExample =
        "{\"countCoin\":35,\"chosePersonType\":2,\"spells\":[{\"spell\":0,\"count\":1},{\"spell\":1,\"count\":0}," +
        "{\"spell\":2,\"count\":3},{\"spell\":3,\"count\":2},{\"spell\":4,\"count\":0}],\"_activeBonus\":[{\"spell\":1,\"sec\":0.0}]}";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the store, the sink and the
    /// player start afresh every time and tests can't see each other's saves.
    /// </summary>
    private readonly MemoryPreferenceStore _store = new();
    private readonly MemoryLogSink _sink = new();
    private readonly scriptableSaves _saves = NewPlayer();

    /// <summary>A new player like the shipped one: 20 coins, a step count of 7, two achievements.</summary>
    private static scriptableSaves NewPlayer()
    {
        var saves = new scriptableSaves();
        var progress = saves.saveProgress;
        // The steps are 7 and 9 rather than 0 so that a test can tell a kept authored value from a
        // counter that was reset for want of a stored key.
        progress.countStep = 7;
        progress.countMaxStep = 9;
        progress.person.countCoin = 20;
        // One entry for each enum value, with a stock of 1, so a later 0 or 4 must have come from
        // loading.
        progress.person.spells = Enum.GetValues<person.spell>().Select(s => new countSpell(s, 1)).ToArray();
        progress._achivesDictionary.achivesDictionary =
        [
            new achives { _achive = achives.achive.useWall, startStep = 3, needForNextStep = 3, fixedStep = [3, 10] },
            new achives { _achive = achives.achive.steps, startStep = 50, needForNextStep = 50 },
        ];
        return saves;
    }

    /// <summary>
    /// Load both reads the slots and leaves the store attached, which is why tests can call a save
    /// method after it without calling use.
    /// </summary>
    private void Load() => _saves.Load(_store, new Log(_sink));

    [Fact]
    public void PersonSlot_ExampleText_LoadsAndSavesBackTheSame()
    {
        _store.SetString(scriptableSaves.PERSON_SLOT, PersonExample);

        Load();
        // The key is overwritten before saving, so the equality below can hold only if savePerson
        // wrote the text again.
        _store.SetString(scriptableSaves.PERSON_SLOT, "");
        _saves.savePerson();

        var p = _saves.saveProgress.getPerson();
        Assert.Equal((35, 2, 3), (p.countCoin, p.chosePersonType, p.getCountSpell(person.spell.frozzen)));
        Assert.Equal(PersonExample, _store.GetString(scriptableSaves.PERSON_SLOT));
        Assert.True(_sink.Contains("person"));
    }

    [Fact]
    public void Load_PersonWithoutStepKeys_KeepsTheAuthoredStepsAndMap()
    {
        // Only the person is stored here; the map and step keys are absent, so Load has to leave 7
        // and 9 alone while it still takes the 35 coins.
        _store.SetString(scriptableSaves.PERSON_SLOT, PersonExample);

        Load();

        Assert.Equal((7L, 9L, 0), (_saves.saveProgress.countStep, _saves.saveProgress.countMaxStep, _saves.saveProgress.indxMap));
        Assert.Equal(35, _saves.saveProgress.person.countCoin);
    }

    [Fact]
    public void MapAndSteps_SaveAndLoadThroughIntegerKeys()
    {
        _saves.saveProgress.indxMap = 12;
        _saves.saveProgress.countMaxStep = 900;
        _saves.saveProgress.countStep = 450;
        // use attaches the store and the log without reading anything. It must come before a save,
        // and unlike Load it can't replace the values just set.
        _saves.use(_store, new Log(_sink));
        _saves.SaveMapAndSteps();

        // The second player starts with steps 7 and 9, so 450 and 900 can only have come out of
        // the store.
        var fresh = NewPlayer();
        fresh.Load(_store, new Log(_sink));

        Assert.Equal((12, 900L, 450L), (fresh.saveProgress.indxMap, fresh.saveProgress.countMaxStep, fresh.saveProgress.countStep));
    }

    /// <summary>
    /// The counters are long but their slots hold int, so saving clamps instead of casting.
    /// 2,147,483,648 is one past the largest int: a plain unchecked cast would turn it into
    /// -2,147,483,648, a negative step count, where the clamp gives 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(5_000_000_000L, int.MaxValue)]
    [InlineData(-5_000_000_000L, int.MinValue)]
    [InlineData(2_147_483_648L, int.MaxValue)]
    [InlineData(123L, 123)]
    public void StepCounters_BeyondTheIntegerRange_AreStoredAsTheNearestValue(long steps, int stored)
    {
        _saves.saveProgress.countStep = steps;
        _saves.saveProgress.countMaxStep = steps;
        _saves.use(_store, new Log(_sink));

        _saves.SaveMapAndSteps();

        Assert.Equal(stored, _store.GetInt(scriptableSaves.CURR_STEP_SLOT));
        Assert.Equal(stored, _store.GetInt(scriptableSaves.MAX_STEP_SLOT));
    }

    [Fact]
    public void Achievements_SaveAndLoadByPosition_ThroughTheOneKeyObject()
    {
        // Each value set here differs from the authored one, including needForNextStep, which goes
        // from 3 to 0. That zero has to survive loading and must not be read as "not stored".
        var first = _saves.saveProgress._achivesDictionary.achivesDictionary[0];
        first.currentCount = 12;
        first.noTakeIndex = [0, 1];
        first.lastIndex = 2;
        first.needForNextStep = 0;
        _saves.use(_store, new Log(_sink));
        _saves.SaveAchives();

        var fresh = NewPlayer();
        fresh.Load(_store, new Log(_sink));

        // The expected prefix fixes the stored names, which differ from the fields: currentCount
        // is written as currStep and noTakeIndex as notTakeIndex. Renaming a stored key would make
        // existing saves unreadable. The prefix ends where the second record begins.
        Assert.StartsWith("{\"saveAchives\":[{\"currStep\":12,\"notTakeIndex\":[0,1],\"lastIndex\":2,\"startStep\":3,\"needForNextStep\":0,\"achive\":0},",
            _store.GetString(scriptableSaves.ACHIVES_SLOT));
        var loaded = fresh.saveProgress._achivesDictionary.achivesDictionary;
        Assert.Equal((12, 2, 0), (loaded[0].currentCount, loaded[0].lastIndex, loaded[0].needForNextStep));
        Assert.Equal([0, 1], loaded[0].noTakeIndex);
        Assert.Equal([3, 10], loaded[0].fixedStep); // ladders are never stored
        Assert.True(_sink.Contains("loadAchive:{\"saveAchives\""));
    }

    [Fact]
    public void Achievements_StoredListShorterThanTheAuthoredOne_LeavesTheRestAtTheirStart()
    {
        // One stored record meets two authored ones. Records are matched by position, so entry 0
        // takes the stored values and entry 1 keeps count 0 and target 50. The null notTakeIndex
        // must arrive as an empty list, so code that walks it needs no null check.
        _store.SetString(scriptableSaves.ACHIVES_SLOT,
            "{\"saveAchives\":[{\"currStep\":4,\"notTakeIndex\":null,\"lastIndex\":1,\"startStep\":3,\"needForNextStep\":10,\"achive\":0}]}");

        Load();

        var loaded = _saves.saveProgress._achivesDictionary.achivesDictionary;
        Assert.Equal((4, 1), (loaded[0].currentCount, loaded[0].lastIndex));
        Assert.Empty(loaded[0].noTakeIndex);
        Assert.Equal((0, 50), (loaded[1].currentCount, loaded[1].needForNextStep));
    }

    /// <summary>
    /// The rows cover text cut off midway, a value of the wrong type, a bare JSON null and an array
    /// where an object is expected. The last two are valid JSON, so a parser that merely succeeds
    /// isn't enough to accept a record.
    /// </summary>
    [Theory]
    [InlineData(scriptableSaves.PERSON_SLOT, "{\"countCoin\":35,")]
    [InlineData(scriptableSaves.PERSON_SLOT, "{\"countCoin\":\"lots\"}")]
    [InlineData(scriptableSaves.PERSON_SLOT, "null")]
    [InlineData(scriptableSaves.ACHIVES_SLOT, "{\"saveAchives\":[{\"currStep\":")]
    [InlineData(scriptableSaves.ACHIVES_SLOT, "[]")]
    public void Load_DamagedText_KeepsTheAuthoredRecord_LogsIt_AndLeavesTheTextStored(string key, string damaged)
    {
        _store.SetString(key, damaged);

        Load();

        Assert.Equal(20, _saves.saveProgress.person.countCoin);
        Assert.Equal(0, _saves.saveProgress._achivesDictionary.achivesDictionary[0].currentCount);
        // Loading doesn't erase or rewrite the damaged text; only a later save replaces it.
        Assert.Equal(damaged, _store.GetString(key));
        Assert.Contains(_sink.Entries, e => e.Level == LogLevel.Error && e.Text.Contains(key + " is damaged"));
    }

    [Fact]
    public void Load_DamagedPersonText_IsReplacedByTheNextValidSave()
    {
        _store.SetString(scriptableSaves.PERSON_SLOT, "{broken");
        Load();

        // The damaged text left the authored 20 coins in place, so adding 5 gives the 25 that the
        // saved text must begin with.
        _saves.saveProgress.person.addCoin(5);
        _saves.savePerson();

        Assert.StartsWith("{\"countCoin\":25,", _store.GetString(scriptableSaves.PERSON_SLOT));
    }

    [Fact]
    public void Load_PersonWithoutSomeSpells_GetsThemAtZero_SoTheStockLookupNeverFails()
    {
        // Only spell 3 is listed and there is no _activeBonus. Loading fills the other four spells
        // in at count 0, giving five entries, and supplies an empty bonus list.
        _store.SetString(scriptableSaves.PERSON_SLOT, "{\"countCoin\":3,\"spells\":[{\"spell\":3,\"count\":4}]}");

        Load();

        var p = _saves.saveProgress.person;
        Assert.Equal(4, p.getCountSpell(person.spell.fireball));
        Assert.Equal(0, p.getCountSpell(person.spell.bomb));
        Assert.Equal(5, p.spells.Length);
        Assert.Empty(p._activeBonus);
    }

    [Fact]
    public void Load_EmptyStrings_LeaveTheAuthoredState()
    {
        _store.SetString(scriptableSaves.PERSON_SLOT, "");
        _store.SetString(scriptableSaves.ACHIVES_SLOT, "");

        Load();

        Assert.Equal(20, _saves.saveProgress.person.countCoin);
        // A slot without text counts as nothing stored, not as damage, so no error is logged.
        Assert.DoesNotContain(_sink.Entries, e => e.Level == LogLevel.Error);
    }
}
