namespace Pelmora.characters.autoplay;

public sealed partial class EnemyInteractionAIPerson
{
    /// <summary>How bad a way is; handed to <see cref="UseSpell"/>, which does not read it.</summary>
    public enum DangerPos
    {
        none = 0,
        canSkip = 1,
        deadEnd = 2,
        deadly = 3,
    }
}
