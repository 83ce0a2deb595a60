using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.chests;

/// <summary>The running level and game as a chest sees them: only those of the chest's own world, and alive.</summary>
internal static class chestLevel
{
    public static GameSceneController? level(Component of) =>
        GameSceneController.instance() is { } l && l.World == of.World && !l.gameObject.IsDestroying ? l : null;

    public static IGameData? game(Component of) =>
        IGameData.instance is { } g && g.World == of.World && !g.gameObject.IsDestroying ? g : null;

    /// <summary>Where things fly and pop over the map: the level's window layer, else the chest's own layer.</summary>
    public static Transform? windowLayer(Component of) => level(of)?.getParentForWindow() ?? of.transform.parent;
}
