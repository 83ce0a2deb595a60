using Pelmora.data;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>A new style of the cycle from 1 up; style 0 belongs to the dungeon, which this leaves.</summary>
    public void setRandomMapStyle()
    {
        _isDungeon = false;
        var styles = IGameData.instance?.getSettings().getCountGameBgs() ?? 0;
        currDictionaryMap = new diffBgController(World.Store, World.Clock, World.Log).getrandomNum(1, styles - 1);
    }

    public void setRandomCurrMap() => currIndexMap = World.Random.Next(0, Math.Max(countMap(), 1));

    /// <summary>The exile enemy sends the character here: every following new map is a dungeon map.</summary>
    public void setDangionMap()
    {
        _isDungeon = true;
        currDictionaryMap = 0;
    }

    public void SaveDungeonState() => World.Store.SetInt(dungeonKey, _isDungeon ? 1 : 0);

    public void LoadDungeonState() => _isDungeon = World.Store.GetInt(dungeonKey, 0) == 1;

    public void SetSound()
    {
        if (listGameMusic == null) return;
        if (_isDungeon) listGameMusic.playDangion();
        else listGameMusic.playNormalSound();
    }
}
