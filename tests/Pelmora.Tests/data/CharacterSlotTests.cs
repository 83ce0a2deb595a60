/*
 * Checks how the unlocked and chosen character types are saved to a preference slot and read back.
 * Save writes one JSON text with the chosen index and the list of unlocked indices; Load puts
 * those flags onto a catalogue and reports whether it found usable data. Unusable data must leave
 * both the catalogue and the slot as they were.
 */
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.Tests.data;

public class CharacterSlotTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so store and log start empty every time.
    /// </summary>
    private readonly MemoryPreferenceStore _store = new();
    private readonly MemoryLogSink _sink = new();

    [Fact]
    public void Save_ThenLoadIntoAFreshCatalogue_RestoresUnlockedAndChosen()
    {
        var settings = CatalogueFixture.Build();
        settings.personType[3].setLocked(false);
        settings.setChosenPerson(settings.personType[3]);

        scriptableSettings.Save(settings, _store);
        // A second catalogue has only its authored flags, so the unlocked and chosen type 3 can
        // come from the store alone.
        var fresh = CatalogueFixture.Build();
        bool found = scriptableSettings.Load(fresh, _store, new Log(_sink));

        Assert.Equal("{\"choiseIndex\":3,\"unlockIndex\":[0,3]}", _store.GetString(scriptableSettings.slots));
        Assert.True(found);
        Assert.Equal([false, true, true, false], fresh.personType.Select(p => p.locked));
        // Load never clears an authored choice: type 0 ships chosen and stays so.
        Assert.Equal([true, false, false, true], fresh.personType.Select(p => p.chosen));
    }

    [Fact]
    public void Save_WithSeveralChosen_StoresTheLast_AndWithNoneStoresZero()
    {
        var settings = CatalogueFixture.Build();
        // Type 0 is already chosen by the fixture, so three flags are set and the highest index
        // wins.
        settings.personType[1].chosen = settings.personType[2].chosen = true;
        scriptableSettings.Save(settings, _store);
        Assert.StartsWith("{\"choiseIndex\":2,", _store.GetString(scriptableSettings.slots));

        // Stored this way, no choice at all looks the same as choosing type 0.
        foreach (var p in settings.personType) p.chosen = false;
        scriptableSettings.Save(settings, _store);
        Assert.StartsWith("{\"choiseIndex\":0,", _store.GetString(scriptableSettings.slots));
    }

    /// <summary>
    /// The cases are a missing key, an empty text, JSON cut off midway and valid JSON of the wrong
    /// shape, an array.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"choiseIndex\":")]
    [InlineData("[1,2]")]
    public void Load_AbsentEmptyOrDamaged_KeepsAuthoredFlagsAndTheStoredText(string? stored)
    {
        if (stored is not null) _store.SetString(scriptableSettings.slots, stored);
        var settings = CatalogueFixture.Build();

        bool found = scriptableSettings.Load(settings, _store, new Log(_sink));

        Assert.False(found);
        Assert.Equal([false, true, true, true], settings.personType.Select(p => p.locked));
        Assert.Equal([true, false, false, false], settings.personType.Select(p => p.chosen));
        Assert.Equal(stored is null, !_store.HasKey(scriptableSettings.slots));
        if (stored is not null) Assert.Equal(stored, _store.GetString(scriptableSettings.slots));
        // A missing or empty slot is a normal start and is not logged; only damaged text is.
        Assert.Equal(stored is { Length: > 0 }, _sink.Contains("Settings_SLOT"));
    }
}
