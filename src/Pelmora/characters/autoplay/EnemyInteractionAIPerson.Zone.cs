using System.Numerics;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.characters.autoplay;

public sealed partial class EnemyInteractionAIPerson : ITriggerEnter2D, ITriggerExit2D
{
    public const string ENEMY_LAYER = "normalEnemy", LOWER_ENEMY_LAYER = "lowerEnemy";

    private readonly List<Collider2D> _seen = new(LOOK_AT_ONCE * 4);

    /// <summary>A dragon's body came into the zone: seen, counted while it could catch, and judged.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.isTrigger || enemyOf(other) is not { } enemy || enemy.BaseMove is not { } mover) return;
        BreakWait();
        if (!_lookEnemy.Contains(mover)) _lookEnemy.Add(mover);
        if (!canCatch(enemy)) return;
        var entry = markOf(mover);
        if (entry != null) entry.Inc();
        else _needKill.Add(new SuicideEnemy(mover));
        OnFindEnemy?.Invoke(mover);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.isTrigger || enemyOf(other) is not { } enemy || enemy.BaseMove is not { } mover) return;
        if (_lowSpeedEnemy != null && _goAwayreaction == GoAwayType.lowSpeed)
        {
            _moveAI?.SetDefaultSpeed();
            _lowSpeedEnemy = null;
            BreakWait();
        }
        _lookEnemy.Remove(mover);
        if (_lookEnemy.Count == 0) OnFreePath?.Invoke();
    }

    /// <summary>A fresh look: the dragons in the zone now, at most three.</summary>
    public void CheckEnemys()
    {
        _lookEnemy.Clear();
        if (_goAwayreaction == GoAwayType.lowSpeed)
        {
            _goAwayreaction = GoAwayType.none;
            _moveAI?.SetDefaultSpeed();
        }
        if (_reactionZone == null || !_reactionZone.isActiveAndEnabled) return;
        var found = World.Physics.OverlapCollider(_reactionZone, _seen, World.Physics.GetMask(ENEMY_LAYER, LOWER_ENEMY_LAYER), includeTriggers: false);
        var taken = 0;
        var added = 0;
        for (var i = 0; i < found && taken < LOOK_AT_ONCE; i++, taken++)
        {
            var c = _seen[i];
            var mover = c.gameObject.GetComponentInParent<Enemy>()?.BaseMove;
            if (mover == null || c.gameObject.tag == "Player" || _lookEnemy.Contains(mover)) continue;
            _lookEnemy.Add(mover);
            added++;
        }
        if (added < taken) World.Log.Info("diff count CheckEnemys");
    }

    // The cell the character was last judged in.
    private int _judgedCell = -1;

    /// <summary>
    /// Every frame: in each new cell the character reaches, a fresh look and a fresh judgement of the dragons in
    /// sight (the character is walked by the player, not by autoplay's mover, so this is its "cell reached"); and a
    /// dragon followed too closely is followed no more: the character gets out of its way.
    /// </summary>
    protected override void Update()
    {
        if (isAutoplayOn && _moveAI != null && _moveAI.lastPos.currentIndex != _judgedCell)
        {
            _judgedCell = _moveAI.lastPos.currentIndex;
            CheckEnemys();
            if (_lookEnemy.Count > 0) OnFindEnemyReaction(_lookEnemy[0]);
        }
        if (_lowSpeedEnemy == null || _goAwayreaction != GoAwayType.lowSpeed || _rigidbody == null) return;
        var scale = _moveAI?.mapScale ?? 1f;
        if (Vector2.Distance(_rigidbody.position, _lowSpeedEnemy.transform.position) >= MIN_ENEMY_DISTANCE * scale) return;
        _lowSpeedEnemy = null;
        _moveAI?.SetDefaultSpeed();
        _goAwayreaction = GoAwayType.random;
        GoAway();
    }

    /// <summary>The dragon's count of times in the zone, when it has one.</summary>
    private SuicideEnemy? markOf(BaseMove mover)
    {
        foreach (var e in _needKill)
            if (e.enemy == mover) return e;
        return null;
    }

    private static Enemy? enemyOf(Collider2D other) => other.gameObject.GetComponentInParent<Enemy>();

    /// <summary>A dragon without a catch, or one whose catch could take the character now.</summary>
    private bool canCatch(Enemy enemy) =>
        enemy.CatchEnemy is not catchEnemyPerson c || c.canEnemyTriggered(_personMove?.gameObject);
}
