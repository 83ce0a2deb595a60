using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Serialization;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.maze.level;

/// <summary>
/// The map style cycle: every style of a range is shown once, in random order, before any repeats.
/// The styles already shown are kept in the preference store.
/// </summary>
public sealed class diffBgController
{
    public const string SLOT = "bgsIndexSlot";

    /// <summary>The stored form: the styles shown in this cycle, in the order they were shown.</summary>
    public sealed class usedStyles
    {
        public int[] index = [];
    }

    private readonly IPreferenceStore _store;
    private readonly IClock _clock;
    private readonly Log _log;

    public diffBgController(IPreferenceStore store, IClock clock, Log log)
    {
        _store = store;
        _clock = clock;
        _log = log;
    }

    /// <summary>A style from <paramref name="minval"/> to <paramref name="maxVal"/> (both included) not yet shown in this cycle.</summary>
    public int getrandomNum(int minval, int maxVal)
    {
        if (maxVal < minval)
        {
            _log.Error("Error: no map style between " + minval + " and " + maxVal + "; style " + minval + " used");
            return minval;
        }
        var used = read();
        if (used.Count == maxVal - minval + 1) used.Clear();
        var candidates = new List<int>();
        for (var v = minval; v <= maxVal; v++)
            if (!used.Contains(v)) candidates.Add(v);
        if (candidates.Count == 0)
        {
            // A cycle stored for another number of styles: start a new one.
            used.Clear();
            for (var v = minval; v <= maxVal; v++) candidates.Add(v);
        }
        var rand = ClockRandom.FromMilliseconds(_clock);
        var keyed = candidates.Select(c => (c, key: rand.Next())).ToList();
        var choice = keyed.OrderBy(p => p.key).First().c;
        used.Add(choice);
        _store.SetString(SLOT, Json.Serialize(new usedStyles { index = used.ToArray() }));
        return choice;
    }

    private List<int> read()
    {
        var text = _store.GetString(SLOT, "");
        if (string.IsNullOrEmpty(text)) return new List<int>();
        if (Json.TryDeserialize<usedStyles>(text, out var stored, out var error)) return new List<int>(stored.index ?? []);
        _log.Warning("Map style cycle under " + SLOT + " not readable (" + error + "); a new cycle starts");
        return new List<int>();
    }
}
