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
        if (store.HasKey(INDEX_MAP_SLOT)) saveProgress.indxMap = counter(INDEX_MAP_SLOT);
        if (store.HasKey(MAX_STEP_SLOT)) saveProgress.countMaxStep = counter(MAX_STEP_SLOT);
        if (store.HasKey(CURR_STEP_SLOT)) saveProgress.setCountStep(counter(CURR_STEP_SLOT));
    }

    /// <summary>The log shows this much of a stored text: enough to recognise it, never the whole of a long one.</summary>
    public const int LOG_HEAD = 120;

    /// <summary>A stored count; none is below 0, so a negative one (hand-edited, damaged) is taken as 0 and logged.</summary>
    private int counter(string key)
    {
        int value = store.GetInt(key);
        if (value >= 0) return value;
        log.Warning($"Stored {key} is {value}, below 0; it is taken as 0.");
        return 0;
    }

    internal static string head(string text) =>
        text.Length <= LOG_HEAD ? text : text[..LOG_HEAD] + $"… ({text.Length} characters)";

    /// <summary>A damaged text is copied under its key plus this before anything can save over it.</summary>
    public const string DAMAGED_SUFFIX = ".damaged";

    private void keepDamaged(string key, string text)
    {
        // The first damaged text is the one to keep: a later damaged start must not replace it.
        if (!store.HasKey(key + DAMAGED_SUFFIX)) store.SetString(key + DAMAGED_SUFFIX, text);
    }

    private void loadPerson()
    {
        if (!store.HasKey(PERSON_SLOT)) return;
        string text = store.GetString(PERSON_SLOT);
        if (string.IsNullOrEmpty(text)) return;
        if (!Json.TryDeserialize<person>(text, out var loaded, out string error))
        {
            keepDamaged(PERSON_SLOT, text);
            log.Error($"Stored {PERSON_SLOT} is damaged, the new player's record is kept (the text is kept under {PERSON_SLOT}{DAMAGED_SUFFIX}): {head(error)}");
            return;
        }
        loaded.spells = Array.FindAll(loaded.spells ?? [], s => s is not null);
        loaded._activeBonus = (loaded._activeBonus ?? new()).FindAll(b => b is not null);
        foreach (var kind in loaded.addMissingSpells())
            log.Warning($"Stored {PERSON_SLOT} has no stock of {kind}; it starts at 0.");
        foreach (var fix in loaded.clampStored())
            log.Warning($"Stored {PERSON_SLOT}: {fix}.");
        saveProgress.person = loaded;
        log.Info("person");
    }

    private void loadAchives()
    {
        if (!store.HasKey(ACHIVES_SLOT)) return;
        string text = store.GetString(ACHIVES_SLOT);
        log.Info("loadAchive:" + head(text));
        if (string.IsNullOrEmpty(text)) return;
        if (!Json.TryDeserialize<AchivesDictionary.saveState>(text, out var state, out string error) || state.saveAchives is not { Count: > 0 })
        {
            // The game always stores every achievement: a text with none holds nothing of the player's.
            if (state != null) error = "it holds no achievement";
            keepDamaged(ACHIVES_SLOT, text);
            log.Error($"Stored {ACHIVES_SLOT} is damaged, the authored achievements are kept (the text is kept under {ACHIVES_SLOT}{DAMAGED_SUFFIX}): {head(error)}");
            return;
        }
        saveProgress._achivesDictionary.fill(state.saveAchives, log);
    }
}
