/*
 * Reads the map and style counts from the game settings, giving 0 while there is no game data.
 */
using Pelmora.data;
namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    public int getCountMaps() => data.IGameData.instance?.getSettings().getCountMap() ?? 0;

    public int getCountStyles() => data.IGameData.instance?.getSettings().getCountGameBgs() ?? 0;
}
