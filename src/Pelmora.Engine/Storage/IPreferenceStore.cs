namespace Pelmora.Engine.Storage;

/// <summary>The key-value preference store: ints and strings under text keys.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Writes durably if anything changed.</summary>
    void Save();

    bool IsDirty { get; }
}
