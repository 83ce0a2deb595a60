using System.Numerics;
using Pelmora.characters;
using Pelmora.characters.autoplay;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.spells.templates;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.characters.autoplay;

/// <summary>
/// A level on the top-road map (start at cell 0, finish at cell 8) with the skill bar, the helper as asked, and
/// no dragons of its own: a test puts the dragons it wants beside the character.
/// </summary>
public sealed class AutoplayLevel : IDisposable
{
    public const int BLUE = 0;

    public readonly TestLevel Game;

    public AutoplayLevel(bool helper = true, string? map = null)
    {
        Game = TestLevel.With(map ?? LevelMaps.SixChests)
            .Before(l => levelSettings.setHelper(l.World.Store, helper))
            .Built(level => HudParts.Build(level.World, level.transform.parent!, level))
            .Build();
        foreach (var e in Game.Level.enemyOBjs) e.gameObject.SetActive(false);
        Game.RunFrames(2);
    }

    public Pelmora.maze.level.GameSceneController Level => Game.Level;

    public GameObject Body => Level.getpersonRigidBody()!;

    public EnemyInteractionAIPerson AI => Body.GetComponentInChildren<EnemyInteractionAIPerson>()!;

    public MoveAIPerson Walker => Body.GetComponent<MoveAIPerson>()!;

    public personMoveController Mover => Body.GetComponent<personMoveController>()!;

    public person Person => Game.Saves.getPerson();

    public Vector2 At => Body.transform.position;

    /// <summary>A still blue dragon at a point, with no path of its own and no known cell.</summary>
    public moveEnemy Dragon(Vector2 at, Vector2 velocity = default)
    {
        var dragon = Level.createEnemy(BLUE)!;
        dragon.setMoveType(moveEnemy.moveType.random);
        dragon.pauseMove(true);
        dragon.gameObject.SetActive(true);
        dragon.transform.position = at;
        dragon._path.Clear();
        dragon.lastPos.Remove();
        dragon.GetComponent<Rigidbody2D>()!.velocity = velocity;
        return dragon;
    }

    /// <summary>Only these spells in stock, so many each.</summary>
    public void Stock(params (person.spell spell, int count)[] stock)
    {
        foreach (var s in Person.getSpell()) Person.addCountSpell(s.spell, -Person.getCountSpell(s.spell));
        foreach (var (spell, count) in stock) Person.addCountSpell(spell, count);
    }

    public int InStock() => Person.getSpell().Sum(s => s.count);

    public void Dispose() => Game.Dispose();
}
