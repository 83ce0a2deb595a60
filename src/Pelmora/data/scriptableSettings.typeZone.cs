namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The zone whose chest look a chest takes.</summary>
    public enum typeZone
    {
        type1 = 0,
        type2 = 1,
        type3 = 2,
        type4 = 3,
    }
}
