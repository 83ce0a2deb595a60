
namespace Pelmora.data;

/// <summary>The player's progress: map counter, step counts, achievements and the player's record.</summary>
public sealed class saveProgress
{
    public int indxMap;
    public person person = new();
    public long countMaxStep;
    public long countStep;
    public AchivesDictionary _achivesDictionary = new();

    /// <summary>Raised with the new step count when it changes.</summary>
    public event Action<long>? onChangeCountStep;

    /// <summary>Sets the run's step count and raises the record to it when it is higher.</summary>
    public void setCountStep(long val)
    {
        if (val == countStep) return;
        countStep = val;
        onChangeCountStep?.Invoke(val);
        if (countMaxStep < countStep) countMaxStep = countStep;
    }

    public long getCountStep() => countStep;

    public long getCountMaxStep() => countMaxStep;

    public void setCountMaxStep(long maxStep) => countMaxStep = maxStep;

    public int getIndexMap() => indxMap;

    public void setIndexMap(int val) => indxMap = val;

    /// <summary>One more map finished.</summary>
    public void incIndexMap() => indxMap++;

    public person getPerson() => person;

    public AchivesDictionary GetAchives() => _achivesDictionary;
}
