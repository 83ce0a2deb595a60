using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.maze.level;

/// <summary>What the level asks of the running game, answered without the game controller and its start-up.</summary>
public sealed class TestGameData : Component, IGameData
{
    public scriptableSettings settings = null!;
    public scriptableSaves saves = null!;

    protected override void Awake() => World.Services.Set<IGameData>(this);

    protected override void OnDestroy() => World.Services.Remove<IGameData>(this);

    public scriptableSettings getSettings() => settings;

    public scriptableSaves getScriptableSaves() => saves;

    public saveProgress getSaves() => saves.saveProgress;

    public string? mapsProblem => null;
}
