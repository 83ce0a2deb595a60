namespace Pelmora.enemies;

public partial class moveEnemy
{
    /// <summary>How an enemy came onto the map: placed on a fresh map, or restored from a saved level.</summary>
    public enum loaded
    {
        newEnemy = 0,
        loadEnemy = 1,
    }
}
