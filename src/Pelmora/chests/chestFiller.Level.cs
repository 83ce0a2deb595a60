using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.chests;

public static partial class chestFiller
{
    /// <summary>
    /// Fills every chest of a level: <paramref name="dragonCount"/> chests in shuffled order get the next dragon
    /// kinds (stepping by two through the kinds not in <paramref name="cantUse"/>), then every chest draws one
    /// prize. Dragons stop when the chests run out; a chest whose draw finds nothing stays without a prize.
    /// </summary>
    public static void fillChests(IReadOnlyList<chestBuilding> chests, ICollection<thing> cantUse, int dragonCount,
        ItemsInChest items, bool normalPlace, IPreferenceStore store, Random random, Log log)
    {
        var kinds = DragonKinds.Where(k => !cantUse.Contains(k)).ToArray();
        var order = shuffle(chests, random);
        var dragons = Math.Min(Math.Max(dragonCount, 0), order.Count);
        if (dragonCount > order.Count)
            log.Warning($"Chest: {dragonCount} dragons for {order.Count} chests; the extra dragons are left out.");
        if (kinds.Length == 0) dragons = 0;
        if (dragons > 0)
        {
            // A damaged stored value still lands on a kind.
            var k = ((store.GetInt(LAST_INDEX_DRAGON) % kinds.Length) + kinds.Length) % kinds.Length;
            for (var i = 0; i < dragons; i++)
            {
                k = (k + 2) % kinds.Length;
                fillChest(order[i], kinds[k], 1);
            }
            store.SetInt(LAST_INDEX_DRAGON, k);
        }
        var empty = 0;
        foreach (var chest in order)
        {
            var r = random.NextSingle();
            var ignore = new HashSet<thing>(cantUse);
            if (chest.gameObject.GetComponents<IChest>().Count > 0) ignore.Add(thing.freez);
            var entry = items.getItem(r, normalPlace, ignore);
            if (entry is null) empty++;
            else fillChest(chest, entry._thingth, entry.GetCount(random));
        }
        if (empty > 0)
            log.Error($"Chest: no prize can be drawn for {empty} chests (no positive weight among the allowed kinds, normalPlace {normalPlace}).");
    }

    /// <summary>Each chest gets a random key below the number of chests; equal keys keep their order.</summary>
    private static List<chestBuilding> shuffle(IReadOnlyList<chestBuilding> chests, Random random)
    {
        var keys = chests.Select(c => (chest: c, key: random.Next(0, chests.Count))).ToList();
        return keys.OrderBy(p => p.key).Select(p => p.chest).ToList();
    }
}
