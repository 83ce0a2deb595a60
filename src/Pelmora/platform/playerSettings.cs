/*
 * Reads and writes the player's settings as integers in the preference store passed to each call,
 * keeping no copy here. Switches go through flag and are stored as 1 or 0; volumes go through
 * volume and setVolume, which convert between a 0 to 1 fraction and a percent. Setters only store
 * the value; applying it to sound or window is left to the caller.
 */
using Pelmora.Engine.Storage;

namespace Pelmora.platform;

/// <summary>
/// The choices made in the settings window, kept in the preference store so they come back at the next start.
/// Volumes are stored as whole percents; anything unreadable reads as the default.
/// </summary>
public static class playerSettings
{
    /// <summary>
    /// These are the stored keys: renaming one makes the saved choice read as its default.
    /// </summary>
    public const string SOUND_ON = "soundOn";
    public const string MUSIC_VOLUME = "musicVolume";
    public const string EFFECTS_VOLUME = "effectsVolume";
    public const string ANALYTICS_ON = "analyticsOn";
    public const string FULL_SCREEN = "fullScreen";

    public static bool soundOn(IPreferenceStore store) => flag(store, SOUND_ON, true);

    public static void setSoundOn(IPreferenceStore store, bool on) => store.SetInt(SOUND_ON, on ? 1 : 0);

    public static bool analyticsOn(IPreferenceStore store) => flag(store, ANALYTICS_ON, true);

    public static void setAnalyticsOn(IPreferenceStore store, bool on) => store.SetInt(ANALYTICS_ON, on ? 1 : 0);

    public static bool fullScreen(IPreferenceStore store) => flag(store, FULL_SCREEN, false);

    public static void setFullScreen(IPreferenceStore store, bool on) => store.SetInt(FULL_SCREEN, on ? 1 : 0);

    /// <summary>0 to 1.</summary>
    public static float musicVolume(IPreferenceStore store) => volume(store, MUSIC_VOLUME);

    public static void setMusicVolume(IPreferenceStore store, float value) => setVolume(store, MUSIC_VOLUME, value);

    public static float effectsVolume(IPreferenceStore store) => volume(store, EFFECTS_VOLUME);

    public static void setEffectsVolume(IPreferenceStore store, float value) => setVolume(store, EFFECTS_VOLUME, value);

    private static bool flag(IPreferenceStore store, string key, bool fallback) =>
        store.HasKey(key) ? store.GetInt(key, fallback ? 1 : 0) != 0 : fallback;

    /// <summary>
    /// Clamped on reading too, since the store may hold any integer: 250 reads as 1 and -20 as 0.
    /// </summary>
    private static float volume(IPreferenceStore store, string key) =>
        store.HasKey(key) ? Math.Clamp(store.GetInt(key, 100), 0, 100) / 100f : 1f;

    /// <summary>
    /// NaN would pass through Clamp unchanged, so it is turned into 0 first. For example 0.456
    /// becomes 45.6, is stored as 46 and reads back as 0.46.
    /// </summary>
    private static void setVolume(IPreferenceStore store, string key, float value) =>
        store.SetInt(key, (int)MathF.Round((float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f)) * 100f));
}
