using Pelmora.Engine.Scene;

namespace Pelmora.characters;

/// <summary>
/// Who steers the character right now: the player's stick, autoplay, a bridge. An ordered list of keys;
/// the same key may be in it more than once, and each removal takes out one entry.
/// </summary>
public sealed class OtherControll : Component
{
    public readonly List<string> _otherController = new();

    /// <summary>Raised after every Add (true) and every Remove (false), even one that found nothing.</summary>
    public event Action<bool, string>? OnAddOtherController;

    public void Add(string key)
    {
        _otherController.Add(key);
        OnAddOtherController?.Invoke(true, key);
    }

    public void Remove(string key)
    {
        _otherController.Remove(key);
        OnAddOtherController?.Invoke(false, key);
    }

    public bool IsControll(string key) => _otherController.Contains(key);

    /// <summary>True when every key in the list is one of these (an empty list passes).</summary>
    public bool IsControllOnly(params string[] keys) => _otherController.TrueForAll(k => Array.IndexOf(keys, k) >= 0);

    public bool IsEmpty => _otherController.Count == 0;
}
