namespace Pelmora.content.art.enemies;

/// <summary>How a dragon moves, shown too: walkers plain, portal walkers with a lantern, chasers frowning and bigger.</summary>
public enum DragonGait
{
    walk,
    portal,
    chase,
}
