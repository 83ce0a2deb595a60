/*
 * Keeps ints and strings in two maps and holds each key in at most one of them: a setter removes
 * the key from the other map before writing its own. IsDirty is raised only when a call changes
 * what is stored, so a subclass's Save can skip idle writes.
 */
namespace Pelmora.Engine.Storage;

/// <summary>
/// The key-value rules shared by every store; subclasses only decide where a save goes.
/// Used from the main thread only, like everything that touches progress.
/// </summary>
public abstract class PreferenceStoreBase : IPreferenceStore
{
    private protected PreferenceStoreBase() { }

    private protected readonly Dictionary<string, int> Ints = new(StringComparer.Ordinal);
    private protected readonly Dictionary<string, string> Strings = new(StringComparer.Ordinal);

    public bool IsDirty { get; private protected set; }

    public bool HasKey(string key) => Ints.ContainsKey(key) || Strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Ints.TryGetValue(key, out int value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Strings.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Replacing the text "5" with the int 5 counts as a change through the removal; writing 5
        // over 5 does not.
        bool changed = Strings.Remove(key) | !(Ints.TryGetValue(key, out int old) && old == value);
        Ints[key] = value;
        IsDirty |= changed;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        bool changed = Ints.Remove(key) | !(Strings.TryGetValue(key, out var old) && old == value);
        Strings[key] = value;
        IsDirty |= changed;
    }

    /// <summary>
    /// Both removals run even when the store is already dirty; a short-circuiting IsDirty || would
    /// skip them and leave the key.
    /// </summary>
    public void DeleteKey(string key) => IsDirty |= Ints.Remove(key) | Strings.Remove(key);

    public abstract void Save();
}
