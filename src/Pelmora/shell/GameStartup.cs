using Pelmora.Engine.Hosting;

namespace Pelmora.shell;

/// <summary>The game's entry point: the host makes a world and hands it here.</summary>
public static class GameStartup
{
    /// <summary>Registers the game's content and scenes and opens the start scene.
    /// Throws <see cref="GameDataException"/> when shipped data is missing or damaged.</summary>
    public static void Start(World world, StartupOptions options)
    {
    }

    /// <summary>The background behind everything, shown in the letterbox bars too.</summary>
    public static Engine.Rendering.Color Background => new(0.55f, 0.8f, 0.98f);
}
