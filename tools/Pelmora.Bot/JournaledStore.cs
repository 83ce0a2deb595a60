using System.Security.Cryptography;
using Pelmora.Engine.Storage;

namespace Pelmora.Bot;

/// <summary>
/// The game's real file store, telling a watcher about every save: "saving" before it starts and "saved" with
/// the file's hash once it has completed. Whoever kills the process knows what the last completed save holds.
/// </summary>
public sealed class JournaledStore(FilePreferenceStore inner, TextWriter journal) : IPreferenceStore
{
    public bool HasKey(string key) => inner.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => inner.SetInt(key, value);

    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

    public void SetString(string key, string value) => inner.SetString(key, value);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public bool IsDirty => inner.IsDirty;

    public void Save()
    {
        if (!inner.IsDirty) return;
        journal.WriteLine("saving");
        inner.Save();
        if (!inner.IsDirty) journal.WriteLine("saved " + Hash(inner.Path));
    }

    /// <summary>The file's content as a short text: "none" when there is no file.</summary>
    public static string Hash(string path) =>
        File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..16] : "none";
}
