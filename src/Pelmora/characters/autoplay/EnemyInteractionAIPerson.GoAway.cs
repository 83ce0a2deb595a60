using System.Collections;
using Pelmora.enemies;
using Pelmora.Engine.Timing;
using Pelmora.maze;

namespace Pelmora.characters.autoplay;

public sealed partial class EnemyInteractionAIPerson
{
    /// <summary>Seconds autoplay waits before it looks again when it can neither go nor cast.</summary>
    public const int WAIT_SEC = 2;

    /// <summary>
    /// Out of the way of the dragons that could catch: to a neighbour none is about to use; with none, a spell
    /// towards the first dangerous side, then the next; with no side left to cast at, a wait and a fresh look.
    /// </summary>
    public void GoAway()
    {
        if (!isAutoplayOn || _moveAI == null) return;
        var anchor = _moveAI.getAnchorPosPerson();
        var cell = anchor / 4;
        if (_lookEnemy.Count == 0)
        {
            _moveAI.RefreshPathAndMove();
            return;
        }
        var threats = new List<BaseMove>();
        foreach (var e in _lookEnemy)
            if (e.GetComponent<Enemy>()?.CatchEnemy is catchEnemyPerson c && c.canEnemyTriggered(_personMove?.gameObject)) threats.Add(e);
        FilterCriticalSide(_moveAI, threats, out _);
        if (criticalDirections.Count == 0)
        {
            _moveAI.RefreshPathAndMove();
            return;
        }
        var code = _moveAI.walkMap.getCellCode(cell);
        var side = (MapGraph.Direction)(anchor - cell * 4);
        while (true)
        {
            var cells = NearestCellLogic.FindCells(code, cell % mapCode.COL_MAP, cell / mapCode.COL_MAP, side,
                criticalDirections, warningDirections, World.Log);
            if (cells.Count > 0)
            {
                _moveAI.MoveTo(cells[_rand.Next(0, cells.Count)]);
                return;
            }
            var first = criticalDirections[0];
            if (!UseSpell(first, DangerPos.deadly))
            {
                WaitSec(WAIT_SEC);
                return;
            }
            criticalDirections.RemoveAll(d => d == first);
            // Cast at every dangerous side and still nowhere to go: wait and look again.
            if (criticalDirections.Count == 0)
            {
                WaitSec(WAIT_SEC);
                return;
            }
        }
    }

    /// <summary>The dangerous sides of the person's cell (and, through <paramref name="lowPriority"/>, the sides to avoid).</summary>
    public List<MapGraph.Direction> FilterCriticalSide(BaseMove person, IReadOnlyList<BaseMove> enemyPos, out List<MapGraph.Direction> lowPriority)
    {
        var cell = person.GetCurrCell();
        var side = person.lastPos.currentSide;
        var walkers = new List<dangerSides.walker>(enemyPos.Count);
        foreach (var e in enemyPos) walkers.Add(new dangerSides.walker(e.lastPos.currentIndex, e.lastPos.currentSide, e.GetPathAnchors()));
        dangerSides.filter(cell, side, person.walkMap.getCellCode(cell), walkers, criticalDirections, warningDirections);
        lowPriority = warningDirections;
        return criticalDirections;
    }

    /// <summary>Autoplay stands still for <paramref name="sec"/> seconds, then looks again and gets out of the way.</summary>
    public void WaitSec(int sec)
    {
        _goAwayreaction = GoAwayType.wait;
        _wait?.Cancel();
        _moveAI?.pauseMove(true);
        _wait = StartRoutine(waitThenLook(sec));
    }

    private IEnumerator waitThenLook(int sec)
    {
        yield return new WaitForSeconds(sec);
        _wait = null;
        BreakWait();
        CheckEnemys();
        GoAway();
    }

    public void BreakWait()
    {
        _moveAI?.pauseMove(false);
        _wait?.Cancel();
        _wait = null;
    }
}
