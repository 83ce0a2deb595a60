namespace Pelmora.data;

public sealed partial class achives
{
    /// <summary>The nine counted deeds; the numbers are stored.</summary>
    public enum achive
    {
        useWall = 0,
        steps = 1,
        destroyWall = 2,
        useOfProtection = 3,
        openPerson = 4,
        openChest = 5,
        escapedDragon = 6,
        freezedEnemy = 7,
        enemyOnFire = 8,
    }
}
