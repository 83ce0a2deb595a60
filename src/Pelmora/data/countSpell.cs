namespace Pelmora.data;

/// <summary>The player's stock of one spell.</summary>
public sealed class countSpell
{
    public person.spell spell;
    public int count;

    public countSpell() { }

    public countSpell(person.spell spell, int count)
    {
        this.spell = spell;
        this.count = count;
    }

    /// <summary>Lowers the stock, never below 0.</summary>
    public void delCount(int val) => count = Math.Max(0, count - val);
}
