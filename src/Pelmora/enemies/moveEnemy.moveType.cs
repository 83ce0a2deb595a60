namespace Pelmora.enemies;

public partial class moveEnemy
{
    /// <summary>How an enemy moves: wandering, shuttling between start and finish, chasing the character.</summary>
    public enum moveType
    {
        random = 0,
        portal = 1,
        person = 2,
    }
}
