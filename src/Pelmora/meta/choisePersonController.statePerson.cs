namespace Pelmora.meta;

public sealed partial class choisePersonController
{
    /// <summary>What the main button does for the character in the middle.</summary>
    public enum statePerson
    {
        play = 0,
        buy = 1,
        getAchive = 2,
    }
}
