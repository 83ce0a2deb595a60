namespace Pelmora.data;

public sealed partial class AchivesDictionary
{
    /// <summary>The stored form of all achievements: one record per achievement, in the authored order.</summary>
    public sealed class saveState
    {
        public List<achives.saveStateObj> saveAchives = new();
    }
}
