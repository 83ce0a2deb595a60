/*
 * Checks a deserialized record before any of it reaches the level. The static read calls it for
 * both load and IsSaveExist, logs the returned text and treats the record as none. The first fault
 * found ends the check, and nothing is repaired. Without settings the map, style and upper
 * enemy-kind limits are skipped.
 */
using Pelmora.data;

namespace Pelmora.maze.state;

public sealed partial class saveStateGame
{
    /// <summary>What makes a read record unusable, or null when it can be restored (ranges checked against the catalogue when there is one).</summary>
    public string? fault(scriptableSettings? settings)
    {
        if (settings != null && (indexMap < 0 || indexMap >= settings.getCountMap()))
            return "map " + indexMap + " is not among the " + settings.getCountMap() + " maps";
        if (settings != null && (indexDictionaryMap < 0 || indexDictionaryMap >= settings.getCountGameBgs()))
            return "style " + indexDictionaryMap + " is not among the " + settings.getCountGameBgs() + " styles";
        if (posPerson is null || !posPerson.isFinite()) return "the character has no position";
        // Must come before the loops, which read Count on both lists.
        if (chests is null || enemys is null) return "the chest or enemy list is missing";
        for (var i = 0; i < chests.Count; i++)
        {
            var c = chests[i];
            if (c is null || c.things is null || c.posAtMap is null || !c.posAtMap.isFinite() || !float.IsFinite(c.rotationMapCell))
                return "chest " + i + " is incomplete";
            foreach (var t in c.things)
                if (!Enum.IsDefined((scriptableSettings.thing)t)) return "chest " + i + " holds an unknown thing " + t;
        }
        var kinds = settings?._enemyDictionary.Length;
        for (var i = 0; i < enemys.Count; i++)
        {
            var e = enemys[i];
            if (e is null || e.localPosAtMap is null || !e.localPosAtMap.isFinite()) return "enemy " + i + " is incomplete";
            // A negative id is refused even without settings, since enemy.save writes -1 when the
            // kind component is missing. With 3 kinds, ids 0 to 2 pass.
            if (e.enemyId < 0 || (kinds != null && e.enemyId >= kinds)) return "enemy " + i + " is of an unknown kind " + e.enemyId;
        }
        return null;
    }
}
