using Pelmora.platform;

namespace Pelmora.Bot;

/// <summary>Counts the game's named events on their way to the game's own event log.</summary>
public sealed class CountingAnalytics(IAnalytics inner) : IAnalytics
{
    private readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);

    public bool Enabled
    {
        get => inner.Enabled;
        set => inner.Enabled = value;
    }

    public IReadOnlyDictionary<string, int> Counts => _counts;

    public void Report(string name, double? value = null)
    {
        _counts[name] = Count(name) + 1;
        inner.Report(name, value);
    }

    public int Count(string name) => _counts.GetValueOrDefault(name);

    /// <summary>The events whose names start so, added up.</summary>
    public int CountStartingWith(string prefix)
    {
        var n = 0;
        foreach (var (name, count) in _counts)
            if (name.StartsWith(prefix, StringComparison.Ordinal)) n += count;
        return n;
    }
}
