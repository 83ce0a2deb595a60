namespace Pelmora.characters.autoplay;

public sealed partial class EnemyInteractionAIPerson
{
    /// <summary>The current reaction; the stronger one wins.</summary>
    public enum GoAwayType
    {
        none = 0,
        lowSpeed = 1,
        random = 2,
        useSpell = 3,
        wait = 4,
    }
}
