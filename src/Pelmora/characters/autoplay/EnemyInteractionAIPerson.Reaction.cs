using System.Numerics;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.maze;

namespace Pelmora.characters.autoplay;

public sealed partial class EnemyInteractionAIPerson
{
    /// <summary>A dragon came into sight: every dragon in sight is judged, and the strongest reaction wins.</summary>
    public void OnFindEnemyReaction(BaseMove enemy)
    {
        World.Log.Info("Start reaction. all count:" + _lookEnemy.Count);
        if (!isAutoplayOn) return;
        _goAwayreaction = GoAwayType.none;
        _moveAI?.SetDefaultSpeed();
        _lowSpeedEnemy = null;
        BaseMove? candidate = null;
        var candidateSpeed = -1f;
        foreach (var e in _lookEnemy.ToArray())
        {
            if (e == null || e.gameObject.IsDestroyed) continue;
            var enemyPart = e.GetComponent<Enemy>();
            if (enemyPart != null && !canCatch(enemyPart)) continue;
            var v = e.GetComponent<Rigidbody2D>()?.velocity ?? Vector2.Zero;
            var toEnemy = e.transform.position - (_rigidbody?.position ?? transform.position);
            var vn = v == Vector2.Zero ? v : Vector2.Normalize(v);
            var t = toEnemy == Vector2.Zero ? toEnemy : Vector2.Normalize(toEnemy);
            var theta = vn == Vector2.Zero || t == Vector2.Zero ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(t, vn), -1f, 1f)) * 180f / MathF.PI;
            var mark = markOf(e);
            if (mark is { NeedKill: true }) World.Log.Info("Exist Suicide");
            if (mark is { NeedKill: true } || vn == Vector2.Zero) tryCastAt(e, t);
            // A dragon coming along one of the character's axes is looked at, so a child sees where it comes from.
            else if (theta >= 45 && sideTowards(t) is { } look) face(look);
            if (theta < 45)
            {
                World.Log.Info("Set lowSpeed");
                if (_goAwayreaction == GoAwayType.none)
                {
                    _goAwayreaction = GoAwayType.lowSpeed;
                    candidate = e;
                    candidateSpeed = e.Speed;
                }
            }
            else
            {
                World.Log.Info("Set rand");
                if (_goAwayreaction <= GoAwayType.lowSpeed) _goAwayreaction = GoAwayType.random;
            }
            World.Log.Info("_goAwayreaction:" + _goAwayreaction);
        }
        act(candidate, candidateSpeed);
    }

    /// <summary>A dragon close to one of the character's axes, on an open side of its cell: face it and cast.</summary>
    private void tryCastAt(BaseMove enemy, Vector2 d)
    {
        if (sideTowards(d) is not { } side || !MapGraph.canGoDirection(cellCode(), (int)side)) return;
        face(side);
        if (!UseSpell(side, DangerPos.none)) return;
        _tryKillEnemy = enemy;
        if (_goAwayreaction <= GoAwayType.random) _goAwayreaction = GoAwayType.useSpell;
    }

    /// <summary>The side of the character a way points to when it lies close to one of its axes; none between them.</summary>
    public static MapGraph.Direction? sideTowards(Vector2 d)
    {
        if (MathF.Abs(d.X) >= 0.3f && MathF.Abs(d.Y) >= 0.3f) return null;
        return MathF.Abs(d.X) > MathF.Abs(d.Y)
            ? d.X > 0 ? MapGraph.Direction.rignt : MapGraph.Direction.left
            : d.Y > 0 ? MapGraph.Direction.top : MapGraph.Direction.bottom;
    }

    private void act(BaseMove? candidate, float candidateSpeed)
    {
        switch (_goAwayreaction)
        {
            case GoAwayType.none:
                _moveAI?.RefreshPathAndMove();
                break;
            case GoAwayType.lowSpeed:
                _moveAI?.ChangeSpeed(candidateSpeed);
                _lowSpeedEnemy = candidate;
                break;
            case GoAwayType.random:
            case GoAwayType.useSpell:
                GoAway();
                break;
        }
    }

    /// <summary>The code of the character's cell now, "" when unknown.</summary>
    private string cellCode() => _moveAI == null ? "" : _moveAI.walkMap.getCellCode(_moveAI.GetCurrCell());

    /// <summary>Turns the character to a side of its cell.</summary>
    private void face(MapGraph.Direction side)
    {
        if (_personMove == null) return;
        _personMove.direction = side switch
        {
            MapGraph.Direction.left => personMoveController.directionState.left,
            MapGraph.Direction.top => personMoveController.directionState.top,
            MapGraph.Direction.rignt => personMoveController.directionState.right,
            _ => personMoveController.directionState.botton,
        };
    }
}
