using System.Numerics;
using Pelmora.characters;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Input;
using Pelmora.maze;

namespace Pelmora.Bot;

/// <summary>
/// Keeps the character away from enemies as a child might: throws a fireball or an ice blast at one in line,
/// puts up a wall or protection when it is close, and otherwise steps aside into the road farthest from it.
/// </summary>
public sealed class BotGuard(BotEyes eyes, BotFingers fingers, BotWalker walker, Random rand)
{
    private const float CELL = mapArea.CELL;
    private const float DANGER = 1.6f * CELL;
    private const float CLOSE = 1.0f * CELL;
    private const float IN_LINE = 0.4f * CELL;
    private const float THROW_REACH = 3.5f * CELL;
    private const float SAFE = 2.5f * CELL;
    private const int COOLDOWN_FRAMES = 45;
    private const int ASIDE_FRAMES = 30;

    private int _cooldown;
    private int _aside;
    private Vector2 _asidePoint;

    public int Casts { get; private set; }

    /// <summary>One frame of guarding; true when it steered or cast, so the walk waits this frame.</summary>
    public bool React()
    {
        if (_cooldown > 0) _cooldown--;
        if (eyes.Protected) return false;
        var me = eyes.BodyAt;
        var (enemy, d) = Nearest(me);
        if (_aside > 0)
        {
            _aside--;
            if (enemy == null || d > SAFE) _aside = 0;
            else
            {
                walker.SteerTowards(_asidePoint);
                return true;
            }
        }
        if (enemy == null || d > DANGER) return false;
        var at = enemy.transform.position;
        if (_cooldown == 0 && TryCast(me, at, d)) return true;
        StepAside(at);
        return true;
    }

    private (moveEnemy? enemy, float distance) Nearest(Vector2 me)
    {
        moveEnemy? best = null;
        var bestD = float.MaxValue;
        foreach (var e in eyes.Enemies())
        {
            var d = Vector2.Distance(me, e.transform.position);
            if (d < bestD) (best, bestD) = (e, d);
        }
        return (best, bestD);
    }

    private bool TryCast(Vector2 me, Vector2 enemy, float d)
    {
        var facing = Facing(enemy - me);
        if (facing != null && d < THROW_REACH)
        {
            var thrown = Pick(person.spell.fireball, person.spell.frozzen);
            if (thrown != null && rand.NextDouble() < 0.85) return Cast(thrown.Value, facing);
            if (eyes.Stock(person.spell.bomb) > 0 && rand.NextDouble() < 0.1) return Cast(person.spell.bomb, facing);
            if (eyes.Stock(person.spell.wall) > 0 && rand.NextDouble() < 0.5) return Cast(person.spell.wall, facing);
        }
        if (d < CLOSE && eyes.Stock(person.spell.protection) > 0) return Cast(person.spell.protection, null);
        return false;
    }

    private person.spell? Pick(person.spell a, person.spell b)
    {
        bool hasA = eyes.Stock(a) > 0, hasB = eyes.Stock(b) > 0;
        if (hasA && hasB) return rand.Next(2) == 0 ? a : b;
        return hasA ? a : hasB ? b : null;
    }

    /// <summary>Turns to face the way of <paramref name="facing"/> (an arrow key tapped), then presses the spell's key.</summary>
    private bool Cast(person.spell spell, personMoveController.directionState? facing)
    {
        var key = eyes.SpellKey(spell);
        if (key == null || eyes.Frozen) return false;
        Key? turn = facing is { } f && eyes.Mover?.direction != f ? ArrowOf(f) : null;
        fingers.Key(key.Value, turn);
        _cooldown = COOLDOWN_FRAMES;
        Casts++;
        return true;
    }

    /// <summary>The facing that looks at a point lying along one axis; none when it lies off both.</summary>
    private static personMoveController.directionState? Facing(Vector2 d)
    {
        if (MathF.Abs(d.Y) < IN_LINE && MathF.Abs(d.X) >= MathF.Abs(d.Y))
            return d.X >= 0 ? personMoveController.directionState.right : personMoveController.directionState.left;
        if (MathF.Abs(d.X) < IN_LINE)
            return d.Y >= 0 ? personMoveController.directionState.top : personMoveController.directionState.botton;
        return null;
    }

    private static Key ArrowOf(personMoveController.directionState facing) => facing switch
    {
        personMoveController.directionState.right => Key.Right,
        personMoveController.directionState.left => Key.Left,
        personMoveController.directionState.top => Key.Up,
        _ => Key.Down,
    };

    private void StepAside(Vector2 enemy)
    {
        var graph = eyes.Graph;
        var here = eyes.BodyCell;
        if (graph == null || here < 0) return;
        var enemyCell = eyes.CellAt(enemy);
        var best = here;
        var bestD = Vector2.Distance(eyes.CellPoint(here), enemy);
        foreach (var c in MazeRoute.Neighbours(graph, here))
        {
            if (c == enemyCell) continue;
            var d = Vector2.Distance(eyes.CellPoint(c), enemy);
            if (d > bestD) (best, bestD) = (c, d);
        }
        _asidePoint = eyes.CellPoint(best);
        _aside = ASIDE_FRAMES;
        walker.Forget();
        walker.SteerTowards(_asidePoint);
    }
}
