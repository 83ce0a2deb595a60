namespace Pelmora.data;

/// <summary>An enemy kind's settings: which kind, its rest range in seconds, and whether a killed one comes back.</summary>
public sealed class enemySettings
{
    public int idEnemy;
    public int waitMin;
    public int waitMax;
    public bool needShowAgain;
}
