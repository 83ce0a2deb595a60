namespace Pelmora.data;

public sealed partial class AchivesDictionary
{
    /// <summary>The kind of an achievement prize.</summary>
    public enum whatGive
    {
        coin = 0,
        fireBall = 1,
        protection = 2,
        dragonPerson = 3,
    }
}
