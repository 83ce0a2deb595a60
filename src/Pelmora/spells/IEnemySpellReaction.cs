namespace Pelmora.spells;

/// <summary>An enemy's own show when an ice blast hits it.</summary>
public interface IEnemySpellReaction
{
    void startReaction();
}
