using Pelmora.data;

namespace Pelmora.maze.level;

/// <summary>Where the level is saved when the player leaves for the menu, and restored from to continue.</summary>
public interface ILevelStateStore
{
    void SaveState(GameSceneController gameSceneControlle);

    /// <summary>Restores the stored level; false when nothing was restored (nothing stored, or unreadable).</summary>
    bool load(GameSceneController gameSceneControlle, scriptableSettings.difficulty diff);
}
