namespace Pelmora.Engine.Storage;

/// <summary>
/// Ints and strings under text keys: all of the player's progress. A key holds one kind at a time;
/// reading it as the other kind answers the default.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Writes everything durably if anything changed since the last successful save.</summary>
    void Save();

    bool IsDirty { get; }
}
