namespace Pelmora.data;

/// <summary>All achievements of the player, one per kind, in the authored order.</summary>
public sealed partial class AchivesDictionary
{
    public List<achives> achivesDictionary = new();

    /// <summary>Raised with the kind when a counter reaches a new level.</summary>
#pragma warning disable CS0067 // raised by the counting code of the achievements
    public event Action<achives.achive>? onGetNewAchives;
#pragma warning restore CS0067
}
