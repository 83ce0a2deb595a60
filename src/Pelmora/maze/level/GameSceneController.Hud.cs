using Pelmora.spells;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>The skill bar (it sits on the level's object), or none on a screen without one.</summary>
    public cellsSkillUIController? getCellsSkillUI() => GetComponent<cellsSkillUIController>();
}
