namespace Pelmora.characters;

public sealed partial class personMoveController
{
    /// <summary>The four ways the character can face.</summary>
    public enum directionState
    {
        right = 0,
        botton = 1,
        left = 2,
        top = 3,
    }
}
