using Pelmora.data;
namespace Pelmora.maze.level;

/// <summary>The step counter of the game screen, as the level drives it.</summary>
public interface IStepPanel
{
    /// <summary>Starts counting a freshly built map.</summary>
    void refresh();

    /// <summary>The run's count becomes the count this map starts from.</summary>
    void RefreshCountStepbefore();

    /// <summary>Takes back the steps earned on this map.</summary>
    void dropValueForThisLvl();

    /// <summary>Distance from the character's start to the finish of this map.</summary>
    int MaxDistance { get; }
}
