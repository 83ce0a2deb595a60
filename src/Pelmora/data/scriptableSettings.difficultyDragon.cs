namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>From map number <see cref="atMap"/> on, this many chests hold a dragon.</summary>
    public sealed class difficultyDragon
    {
        public int atMap;
        public int count;
    }
}
