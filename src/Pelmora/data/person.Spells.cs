namespace Pelmora.data;

public sealed partial class person
{
    /// <summary>The stock of the first entry of that kind; the authored and loaded records hold one entry per kind.</summary>
    public int getCountSpell(spell spell)
    {
        foreach (var s in spells)
            if (s.spell == spell) return s.count;
        throw new InvalidOperationException($"The player's record has no stock entry for the spell {spell}.");
    }

    /// <summary>Adds (or with a negative count takes) spells; no clamping here.</summary>
    public void addCountSpell(spell spell, int count)
    {
        foreach (var s in spells)
        {
            if (s.spell != spell) continue;
            s.count = saturate((long)s.count + count);
            onChangeCountSpell?.Invoke(spell, s.count);
        }
    }

    public countSpell[] getSpell() => spells;

    /// <summary>
    /// Takes a stored record's impossible values back into range (no negative coins or stock, no
    /// bonus with seconds that are not a number); answers what it changed, for the log.
    /// </summary>
    internal List<string> clampStored()
    {
        var fixes = new List<string>();
        if (countCoin < 0) fixes.Add($"{countCoin} coins taken as 0");
        countCoin = Math.Max(0, countCoin);
        foreach (var s in spells)
        {
            if (s.count >= 0) continue;
            fixes.Add($"{s.count} {s.spell} spells taken as 0");
            s.count = 0;
        }
        foreach (var b in _activeBonus)
        {
            if (float.IsFinite(b.sec) && b.sec >= 0) continue;
            fixes.Add($"a {b.spell} bonus of {b.sec} seconds taken as 0");
            b.sec = 0;
        }
        return fixes;
    }

    /// <summary>Gives every spell kind that has no stock entry one with 0, in kind order; answers the kinds added.</summary>
    internal List<spell> addMissingSpells()
    {
        var added = new List<spell>();
        var list = new List<countSpell>(spells);
        foreach (var kind in Enum.GetValues<spell>())
        {
            if (list.Exists(s => s.spell == kind)) continue;
            list.Add(new countSpell(kind, 0));
            added.Add(kind);
        }
        if (added.Count > 0) spells = list.ToArray();
        return added;
    }
}
