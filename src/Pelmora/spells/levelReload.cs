using Pelmora.maze.level;

namespace Pelmora.spells;

/// <summary>The running level's rebuild event as the spells hear it.</summary>
public sealed class levelReload(GameSceneController level) : IMapReload
{
    public event Action? OnReloadMap
    {
        add => level.OnReloadMap += value;
        remove => level.OnReloadMap -= value;
    }

    /// <summary>The running level's, or none outside a level.</summary>
    public static IMapReload? current() => GameSceneController.instance() is { } level ? new levelReload(level) : null;
}
