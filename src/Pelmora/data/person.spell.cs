namespace Pelmora.data;

public sealed partial class person
{
    /// <summary>The spell kinds; the numbers are stored.</summary>
    public enum spell
    {
        wall = 0,
        protection = 1,
        frozzen = 2,
        fireball = 3,
        bomb = 4,
    }
}
