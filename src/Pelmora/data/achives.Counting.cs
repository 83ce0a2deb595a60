namespace Pelmora.data;

public sealed partial class achives
{
    public int getCurrentCount() => currentCount;

    public int getlastIndex() => lastIndex;

    public List<int> getNotTakeIndex() => noTakeIndex;

    public bool isExistNewAchievement() => noTakeIndex.Count > 0;

    public bool ReachedLastStep() => needForNextStep == 0;

    /// <summary>
    /// Adds to the counter; true when that reached the next level, whose prize then waits. One call grants at
    /// most one level however far the counter jumps.
    /// </summary>
    public bool addCurrent(int val)
    {
        currentCount += val;
        if (needForNextStep <= 0 || currentCount < needForNextStep)
        {
            RaiseNeedSave();
            return false;
        }
        needForNextStep = nextThreshold();
        noTakeIndex.Add(lastIndex);
        lastIndex += 1;
        RaiseNeedSave();
        return true;
    }

    private int nextThreshold()
    {
        if (fixedStep is not { Count: > 0 } ladder) return needForNextStep * 2;
        var p = ladder.FindLastIndex(c => c <= currentCount);
        if (p < 0) return needForNextStep;
        return p == ladder.Count - 1 ? 0 : ladder[p + 1];
    }

    /// <summary>The count of level <paramref name="index"/>: the authored ladder, or the first count doubled.</summary>
    public int getMaxCountAtThisIndex(int index)
    {
        if (fixedStep is { } ladder && index >= 0 && index < ladder.Count) return ladder[index];
        long count = startStep;
        for (var i = 0; i < index && count < int.MaxValue; i++) count *= 2;
        return (int)Math.Min(count, int.MaxValue);
    }

    /// <summary>The prize row of a level counted from 1; without one, coins: 10 for each level and 10 more.</summary>
    public steps whatGiveAtthislvl(int index) =>
        _steps.Find(s => s.indexAcive == index)
        ?? new steps { indexAcive = index, _whatGive = AchivesDictionary.whatGive.coin, countGive = 10 * index + 10 };

    /// <summary>Takes the waiting prize of level <paramref name="indexPrize"/> (0-based) off the list and answers it; null when it does not wait.</summary>
    public steps? getCurrPrize(int indexPrize)
    {
        if (!noTakeIndex.Contains(indexPrize)) return null;
        noTakeIndex.RemoveAll(i => i == indexPrize);
        RaiseNeedSave();
        return whatGiveAtthislvl(indexPrize + 1);
    }
}
