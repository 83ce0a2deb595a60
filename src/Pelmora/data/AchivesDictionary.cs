namespace Pelmora.data;

/// <summary>All achievements of the player, one per kind, in the authored order.</summary>
public sealed partial class AchivesDictionary
{
    public List<achives> achivesDictionary = new();

    /// <summary>Raised with the kind when a counter reaches a new level.</summary>
    public event Action<achives.achive>? onGetNewAchives;
}
