using Pelmora.Engine.Diagnostics;

namespace Pelmora.data;

public sealed partial class AchivesDictionary
{
    /// <summary>The stored form of every achievement, in list order.</summary>
    public saveState save()
    {
        var state = new saveState();
        foreach (var a in achivesDictionary)
        {
            state.saveAchives.Add(new achives.saveStateObj
            {
                currStep = a.currentCount,
                notTakeIndex = new List<int>(a.noTakeIndex),
                lastIndex = a.lastIndex,
                startStep = a.startStep,
                needForNextStep = a.needForNextStep,
                achive = a._achive,
            });
        }
        return state;
    }

    /// <summary>
    /// Restores each achievement from the stored record of its kind (the records are in list order, so this is
    /// the record at the same position unless the authored list changed). An achievement without a record, or
    /// with a record that cannot be true (negative counts, a waiting level it never reached), keeps its
    /// starting values; the damaged ones are logged. Extra records are ignored.
    /// </summary>
    public void fill(List<achives.saveStateObj>? saveAchives, Log? log = null)
    {
        if (saveAchives is null) return;
        var used = new bool[saveAchives.Count];
        foreach (var a in achivesDictionary)
        {
            var at = recordOf(saveAchives, used, a._achive);
            if (at < 0) continue;
            used[at] = true;
            var stored = saveAchives[at];
            var fault = achivesRecord.fault(stored, a);
            if (fault is not null)
            {
                log?.Error($"Stored achievement {a._achive} is damaged ({fault}); it starts again from its first level");
                continue;
            }
            a.currentCount = stored.currStep;
            a.noTakeIndex = new List<int>(stored.notTakeIndex ?? []);
            a.lastIndex = stored.lastIndex;
            a.startStep = stored.startStep;
            a.needForNextStep = stored.needForNextStep;
        }
    }

    private static int recordOf(List<achives.saveStateObj> records, bool[] used, achives.achive kind)
    {
        for (var i = 0; i < records.Count; i++)
            if (!used[i] && records[i] is { } r && r.achive == kind) return i;
        return -1;
    }
}
