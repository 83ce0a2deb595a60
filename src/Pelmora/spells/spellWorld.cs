using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.spells;

/// <summary>The running game and level, when they belong to the same world as the asker.</summary>
public static class spellWorld
{
    public static IGameData? game(World world) =>
        IGameData.instance is { } g && g.World == world ? g : null;

    public static GameSceneController? level(World world) =>
        GameSceneController.instance() is { } l && l.World == world ? l : null;
}
