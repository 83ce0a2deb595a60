namespace Pelmora.data;

public sealed partial class dailyBonus
{
    /// <summary>A prize of one day: a kind of thing and how many.</summary>
    public sealed class dayPrize
    {
        public scriptableSettings.thing thing;
        public int count;
    }
}
