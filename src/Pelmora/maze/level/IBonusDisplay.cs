namespace Pelmora.maze.level;

/// <summary>The row of running-bonus icons.</summary>
public interface IBonusDisplay
{
    /// <summary>Rebuilds the icons for the running bonuses after a saved level was restored.</summary>
    void loadBonuses();
}
