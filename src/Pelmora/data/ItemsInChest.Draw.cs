using Pelmora.chests;
using Pelmora.data;

namespace Pelmora.data;

public sealed partial class ItemsInChest
{
    /// <summary>
    /// The weighted draw: walks the entries adding the weights of the kinds not ignored (normal or dungeon
    /// weights) and answers the entry at which the running sum reaches <paramref name="chance"/>, wrapping
    /// round to the first entry when the weights add up to less. Null when no entry can be answered:
    /// an empty table, or eligible weights that add up to nothing (the walk would never end).
    /// </summary>
    public chance? getItem(float chance, bool normalPlace, ICollection<scriptableSettings.thing> ignore)
    {
        var entries = _itemChance;
        var lap = 0f;
        chance? first = null;
        foreach (var e in entries)
        {
            if (!eligible(e, ignore)) continue;
            var w = weight(e, normalPlace);
            lap += w;
            if (w > 0) first ??= e;
        }
        if (first is null || !(lap > 0)) return null;
        // Whole laps that cannot reach the drawn value are skipped, so tiny weights cannot stall the walk.
        var skip = MathF.Max(0, MathF.Floor(chance / lap) - 1);
        var sum = float.IsFinite(skip) ? skip * lap : 0f;
        for (var pass = 0; pass < 4; pass++)
            foreach (var e in entries)
            {
                if (!eligible(e, ignore)) continue;
                var w = weight(e, normalPlace);
                sum += w;
                if (w > 0 && sum >= chance) return e;
                if (sum > 1) return first;
            }
        return first;
    }

    private static bool eligible(chance? e, ICollection<scriptableSettings.thing> ignore) => e is not null && !ignore.Contains(e._thingth);

    private static float weight(chance e, bool normalPlace)
    {
        var w = normalPlace ? e._chance : e._chanceInPortal;
        return float.IsFinite(w) ? w : 0;
    }
}
