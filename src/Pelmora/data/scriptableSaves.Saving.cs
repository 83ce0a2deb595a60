using Pelmora.Engine.Serialization;

namespace Pelmora.data;

public sealed partial class scriptableSaves
{
    public void savePerson() => store.SetString(PERSON_SLOT, Json.Serialize(saveProgress.person));

    public void SaveMapAndSteps()
    {
        store.SetInt(INDEX_MAP_SLOT, saveProgress.indxMap);
        store.SetInt(MAX_STEP_SLOT, toStored(saveProgress.countMaxStep));
        store.SetInt(CURR_STEP_SLOT, toStored(saveProgress.countStep));
    }

    public void SaveAchives() => store.SetString(ACHIVES_SLOT, Json.Serialize(saveProgress._achivesDictionary.save()));

    /// <summary>
    /// The store keeps 32-bit counters: a count beyond that range is kept at the nearest value it can hold,
    /// so a huge record stays a huge record instead of wrapping to a small or negative number.
    /// </summary>
    internal static int toStored(long count) => (int)Math.Clamp(count, int.MinValue, int.MaxValue);
}
