using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.data;

/// <summary>
/// What every part of the game asks of the running game: the catalogue and the player's progress.
/// The game controller answers it; parts below the shell reach it here, never the controller itself.
/// </summary>
public interface IGameData
{
    /// <summary>The game of the World running on this thread.</summary>
    static IGameData? instance => World.Current?.Services.Find<IGameData>();

    /// <summary>The World the game runs in, and its host object that lives across scenes.</summary>
    World World { get; }

    GameObject gameObject { get; }

    bool isActiveAndEnabled { get; }

    /// <summary>Runs a routine on the game's host, which outlives every scene.</summary>
    Routine StartRoutine(System.Collections.IEnumerator routine);

    scriptableSettings getSettings();

    scriptableSaves getScriptableSaves();

    saveProgress getSaves();

    /// <summary>What went wrong with the maps file, for the menu to tell the player; null when all is well.</summary>
    string? mapsProblem { get; }
}
