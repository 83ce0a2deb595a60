using Pelmora.Engine.Serialization;

namespace Pelmora.data;

public sealed partial class scriptableSaves
{
    /// <summary>Binds to the store and reads the player's progress from it.</summary>
    public void Load(Engine.Storage.IPreferenceStore store, Engine.Diagnostics.Log log)
    {
        use(store, log);
        Load();
    }

    /// <summary>
    /// Reads every stored progress key over the authored state. A missing key, an empty text or a text that
    /// does not parse leaves the authored value of that record; a damaged text is logged and left in the
    /// store untouched until a valid save replaces it.
    /// </summary>
    public void Load()
    {
        loadPerson();
        loadAchives();
        if (store.HasKey(INDEX_MAP_SLOT)) saveProgress.indxMap = store.GetInt(INDEX_MAP_SLOT);
        if (store.HasKey(MAX_STEP_SLOT)) saveProgress.countMaxStep = store.GetInt(MAX_STEP_SLOT);
        if (store.HasKey(CURR_STEP_SLOT)) saveProgress.setCountStep(store.GetInt(CURR_STEP_SLOT));
    }

    private void loadPerson()
    {
        if (!store.HasKey(PERSON_SLOT)) return;
        string text = store.GetString(PERSON_SLOT);
        if (string.IsNullOrEmpty(text)) return;
        if (!Json.TryDeserialize<person>(text, out var loaded, out string error))
        {
            log.Error($"Stored {PERSON_SLOT} is damaged, the new player's record is kept: {error}");
            return;
        }
        loaded.spells = Array.FindAll(loaded.spells ?? [], s => s is not null);
        loaded._activeBonus = (loaded._activeBonus ?? new()).FindAll(b => b is not null);
        foreach (var kind in loaded.addMissingSpells())
            log.Warning($"Stored {PERSON_SLOT} has no stock of {kind}; it starts at 0.");
        saveProgress.person = loaded;
        log.Info("person");
    }

    private void loadAchives()
    {
        if (!store.HasKey(ACHIVES_SLOT)) return;
        string text = store.GetString(ACHIVES_SLOT);
        log.Info("loadAchive:" + text);
        if (string.IsNullOrEmpty(text)) return;
        if (!Json.TryDeserialize<AchivesDictionary.saveState>(text, out var state, out string error))
        {
            log.Error($"Stored {ACHIVES_SLOT} is damaged, the authored achievements are kept: {error}");
            return;
        }
        saveProgress._achivesDictionary.fill(state.saveAchives, log);
    }
}
