namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The enemies of the maps from map number <see cref="atMap"/> on.</summary>
    public sealed class difficulty
    {
        public int atMap;
        public int countAllEnemy;
        public enemy[] _enemy = [];
    }
}
