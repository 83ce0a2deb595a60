namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>What a chest can hold. The numbers are stored in saved levels.</summary>
    public enum thing
    {
        dragon1 = 0,
        dragon2 = 1,
        dragon3 = 2,
        dragon4 = 3,
        dragon5 = 4,
        coin = 5,
        bomb = 6,
        fireBall = 7,
        freez = 8,
        protection = 9,
        wall = 10,
        iceBlast = 11,
    }
}
