using Pelmora.Engine.Storage;

namespace Pelmora.data;

/// <summary>
/// The level's own choices in the settings window, kept in the preference store: the near view (the map drawn
/// larger and following the character) and the helper (the character faces the dragons it sees and casts spells
/// at them). Both are off until a grown-up turns them on; anything unreadable reads as off.
/// </summary>
public static class levelSettings
{
    public const string NEAR_VIEW = "nearView";
    public const string HELPER = "helperOn";

    public static bool nearView(IPreferenceStore store) => flag(store, NEAR_VIEW);

    public static void setNearView(IPreferenceStore store, bool on) => store.SetInt(NEAR_VIEW, on ? 1 : 0);

    public static bool helper(IPreferenceStore store) => flag(store, HELPER);

    public static void setHelper(IPreferenceStore store, bool on) => store.SetInt(HELPER, on ? 1 : 0);

    private static bool flag(IPreferenceStore store, string key) => store.HasKey(key) && store.GetInt(key, 0) == 1;
}
