namespace Pelmora.enemies;

public abstract partial class catchEnemyPerson
{
    /// <summary>What a catch asks of the level; the kill reports itself as a send-back.</summary>
    public enum Types
    {
        goToStat = 0,
        exile = 1,
        goToBack = 2,
    }
}
