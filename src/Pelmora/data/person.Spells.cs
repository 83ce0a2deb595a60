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
            s.count += count;
            onChangeCountSpell?.Invoke(spell, s.count);
        }
    }

    public countSpell[] getSpell() => spells;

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
