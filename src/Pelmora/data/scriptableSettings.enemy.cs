namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>One enemy kind of a difficulty row with its count range.</summary>
    public sealed class enemy
    {
        public countEnemy countEnemy = new();
        public enemySettings settings = new();
    }
}
