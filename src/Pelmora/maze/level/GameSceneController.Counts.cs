namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    public int getCountMaps() => shell.GameController.instance?.getSettings().getCountMap() ?? 0;

    public int getCountStyles() => shell.GameController.instance?.getSettings().getCountGameBgs() ?? 0;
}
