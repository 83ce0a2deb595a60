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
    /// Restores each achievement from the record at the same position. A shorter stored list (the authored
    /// list grew since) leaves the rest at their starting values; extra records are ignored.
    /// </summary>
    public void fill(List<achives.saveStateObj>? saveAchives)
    {
        if (saveAchives is null) return;
        int n = Math.Min(saveAchives.Count, achivesDictionary.Count);
        for (int i = 0; i < n; i++)
        {
            var stored = saveAchives[i];
            if (stored is null) continue;
            var a = achivesDictionary[i];
            a.currentCount = stored.currStep;
            a.noTakeIndex = stored.notTakeIndex is null ? new List<int>() : new List<int>(stored.notTakeIndex);
            a.lastIndex = stored.lastIndex;
            a.startStep = stored.startStep;
            a.needForNextStep = stored.needForNextStep;
        }
    }
}
