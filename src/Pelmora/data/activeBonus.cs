namespace Pelmora.data;

/// <summary>A running timed bonus and its seconds left.</summary>
public sealed class activeBonus
{
    public person.spell spell;
    public float sec;

    public activeBonus() { }

    public activeBonus(person.spell spell, float sec)
    {
        this.spell = spell;
        this.sec = sec;
    }

    public void addSec(float sec) => this.sec += sec;

    public void delSec(float sec) => this.sec -= sec;
}
