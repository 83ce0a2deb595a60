using Pelmora.data;
using System.Numerics;
using Pelmora.enemies;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.Tests.maze.level;
using Pelmora.Tests.maze.steps;

namespace Pelmora.Tests.enemies.@catch;

/// <summary>
/// A level of the top-road map with the step counter, emptied of its own enemies, where a test puts the dragon
/// it wants next to the character; the catch events and the analytics reports are written down.
/// </summary>
public sealed class CatchLevel : IDisposable
{
    public const int BLUE = 0, YELLOW = 1, GREEN = 3, RED = 4;

    /// <summary>Between the two bodies' radii (16 + 30) and the catch area's reach (38 + 30).</summary>
    public const float REACH = 56;

    public CatchLevel()
    {
        Game = StepsLevel.Open();
        Game.ClearEnemies();
        Game.Game.RunFrames(1);
        Platform.Analytics = Reports;
        catchEnemyPerson.OnCatchEnemy += Caught.Add;
    }

    public LevelGame Game { get; }

    public Pelmora.maze.level.GameSceneController Level => Game.Level;

    public readonly List<catchEnemyPerson.Types> Caught = new();

    public readonly FakeAnalytics Reports = new();

    public Engine.Hosting.World World() => Game.World;

    public GameObject Body => Level.getpersonRigidBody()!;

    /// <summary>A dragon of the game's own template, standing still far from the character.</summary>
    public moveEnemy Dragon(int id)
    {
        var dragon = Level.createEnemy(id)!;
        dragon.setMoveType(moveEnemy.moveType.random);
        dragon.pauseMove(true);
        Away(dragon);
        Game.Game.RunFrames(1);
        return dragon;
    }

    /// <summary>
    /// The dragon comes up beside the character for a few physics steps: its catch area reaches the character,
    /// its body does not, as when it walks up (a body on the body would push the character away).
    /// </summary>
    public void Touch(moveEnemy dragon)
    {
        dragon.transform.position = Body.transform.position + new Vector2(REACH, 0);
        Game.Game.RunFrames(3);
    }

    /// <summary>The dragon steps off the character's map corner, so that a later touch is a new contact.</summary>
    public void Away(moveEnemy dragon)
    {
        dragon.transform.position = Level.getCellByIndex(53)!.transform.position;
        Game.Game.RunFrames(3);
    }

    public catchEnemyPerson CatchOf(moveEnemy dragon) => (catchEnemyPerson)dragon.GetComponent<Enemy>()!.CatchEnemy!;

    public void Dispose()
    {
        Game.Dispose();
    }

    public sealed class FakeAnalytics : IAnalytics
    {
        public readonly List<string> events = new();

        public bool Enabled { get; set; } = true;

        public void Report(string name, double? value = null) => events.Add(name);

        public int count(string prefix) => events.Count(e => e.StartsWith(prefix, StringComparison.Ordinal));
    }
}
