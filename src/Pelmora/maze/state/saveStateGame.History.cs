using Pelmora.data;
using System.Numerics;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.maze.state;

public sealed partial class saveStateGame
{
    /// <summary>The visit-history entry of the level now played.</summary>
    public LastLvlInfo.Info SaveInfo(GameSceneController gameSceneControlle) =>
        new(gameSceneControlle.getCurrIndexMap(), gameSceneControlle.getCurrDictionaryMap(),
            IGameData.instance?.getSaves().getIndexMap() ?? 0);

    /// <summary>Lays out a history entry's map with the map counter it was first played at (the level then rebuilds it).</summary>
    public void load(GameSceneController gameSceneControlle, LastLvlInfo.Info info)
    {
        IGameData.instance?.getSaves().setIndexMap(info.DifficultyIndex);
        gameSceneControlle.LoadMap(info.MapDictionary, info.IndexMap, Vector2.Zero);
    }
}
