namespace Pelmora.data;

public sealed partial class person
{
    /// <summary>Starts a timed bonus or extends the running one of that kind.</summary>
    public void addActiveBonus(spell spell, float sec)
    {
        onAddBonus?.Invoke(spell);
        var running = findBonus(spell);
        if (running is null) _activeBonus.Add(new activeBonus(spell, sec));
        else running.addSec(sec);
    }

    public bool isActiveBonus(spell spell)
    {
        foreach (var b in _activeBonus)
            if (b.spell == spell && b.sec > 0) return true;
        return false;
    }

    /// <summary>
    /// Counts a bonus down; true while it still runs. When no more than 0.1 seconds is left the bonus
    /// is removed and <see cref="onDelBonus"/> raised.
    /// </summary>
    public bool decSecActiveBonus(spell spell, float sec)
    {
        var running = findBonus(spell);
        if (running is null) return false;
        running.delSec(sec);
        if (Math.Abs(running.sec) > 0.1f) return true;
        _activeBonus.Remove(running);
        onDelBonus?.Invoke(spell);
        return false;
    }

    /// <summary>Stops every bonus but keeps the entries.</summary>
    public void clearAllCurrentActiveBonus()
    {
        foreach (var b in _activeBonus) b.sec = 0;
    }

    public List<activeBonus> getActiveBonus() => _activeBonus;

    private activeBonus? findBonus(spell spell) => _activeBonus.Find(b => b.spell == spell);
}
