namespace Pelmora.data;

public sealed partial class dailyBonus
{
    /// <summary>A picture for a kind of thing and an amount of it.</summary>
    public sealed class daily
    {
        public string img = "";
        public scriptableSettings.thing thingth;
        public int count;
    }
}
