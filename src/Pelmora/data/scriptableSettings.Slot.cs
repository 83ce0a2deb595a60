using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Serialization;
using Pelmora.Engine.Storage;

namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>Stores which character is chosen (the last one marked; 0 when none) and which are unlocked.</summary>
    public static void Save(scriptableSettings settings, IPreferenceStore store)
    {
        var state = new savePerTypeState();
        var unlocked = new List<int>();
        for (int i = 0; i < settings.personType.Length; i++)
        {
            if (settings.personType[i].chosen) state.choiseIndex = i;
            if (!settings.personType[i].locked) unlocked.Add(i);
        }
        state.unlockIndex = unlocked.ToArray();
        store.SetString(slots, Json.Serialize(state));
    }

    /// <summary>
    /// Restores the stored flags: marks the stored choice as chosen and unlocks the stored characters, never
    /// locking or un-choosing anything. False when nothing usable is stored; a damaged text is logged and
    /// left in the store until the next save replaces it.
    /// </summary>
    public static bool Load(scriptableSettings settings, IPreferenceStore store, Log log)
    {
        if (!store.HasKey(slots)) return false;
        string text = store.GetString(slots);
        if (string.IsNullOrEmpty(text)) return false;
        if (!Json.TryDeserialize<savePerTypeState>(text, out var state, out string error))
        {
            log.Error($"Stored {slots} is damaged, the authored character flags are kept: {error}");
            return false;
        }
        var unlocked = state.unlockIndex ?? [];
        for (int i = 0; i < settings.personType.Length; i++)
        {
            if (i == state.choiseIndex) settings.personType[i].setChosen(true);
            if (Array.IndexOf(unlocked, i) >= 0) settings.personType[i].setLocked(false);
        }
        return true;
    }
}
