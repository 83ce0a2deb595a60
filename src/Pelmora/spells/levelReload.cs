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
    public static IMapReload? current(Engine.Hosting.World world) => spellWorld.level(world) is { } level ? new levelReload(level) : null;
}
