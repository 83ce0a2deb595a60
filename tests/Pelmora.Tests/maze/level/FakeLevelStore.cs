using System.Numerics;
using Pelmora.data;
using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

/// <summary>A stored level of one map, style and character point; restores the way the level store does.</summary>
public sealed class FakeLevelStore(int indexMap, int style, Vector2 person, bool stored = true) : ILevelStateStore
{
    public int saves;

    public void SaveState(GameSceneController gameSceneControlle) => saves++;

    public bool load(GameSceneController gameSceneControlle, scriptableSettings.difficulty diff)
    {
        if (!stored) return false;
        gameSceneControlle.LoadMap(style, indexMap, person);
        gameSceneControlle.setPortals();
        return true;
    }
}
