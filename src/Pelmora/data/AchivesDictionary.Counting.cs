namespace Pelmora.data;

public sealed partial class AchivesDictionary
{
    /// <summary>Counts a deed on the first achievement of its kind; a kind not in the list is ignored.</summary>
    public void addCount(achives.achive achive, int val)
    {
        var found = achivesDictionary.Find(a => a._achive == achive);
        if (found is null) return;
        if (found.addCurrent(val)) onGetNewAchives?.Invoke(achive);
    }

    /// <summary>The first achievement of the kind; without one, an empty stand-in that belongs to no list.</summary>
    public achives getAchives(achives.achive achive) =>
        achivesDictionary.Find(a => a._achive == achive) ?? new achives { _achive = achive };

    public bool isExistNewAchievements() => achivesDictionary.Exists(a => a.isExistNewAchievement());
}
