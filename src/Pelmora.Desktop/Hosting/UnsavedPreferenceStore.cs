using Pelmora.Engine.Storage;

namespace Pelmora.Desktop.Hosting;

/// <summary>
/// The player's stored progress, read but never written back: a map maker's jump into a level plays on it, and
/// whatever the jump changes is gone when the game quits.
/// </summary>
public sealed class UnsavedPreferenceStore(IPreferenceStore stored) : IPreferenceStore
{
    private readonly MemoryPreferenceStore _changes = new();
    private readonly HashSet<string> _touched = new(StringComparer.Ordinal);

    public bool IsDirty => false;

    public bool HasKey(string key) => Source(key).HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => Source(key).GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Source(key).GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        _changes.SetInt(key, value);
        _touched.Add(key);
    }

    public void SetString(string key, string value)
    {
        _changes.SetString(key, value);
        _touched.Add(key);
    }

    public void DeleteKey(string key)
    {
        _changes.DeleteKey(key);
        _touched.Add(key);
    }

    public void Save() { }

    private IPreferenceStore Source(string key) => _touched.Contains(key) ? _changes : stored;
}
