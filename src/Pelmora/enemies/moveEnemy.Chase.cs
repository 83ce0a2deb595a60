using Pelmora.characters;
using Pelmora.Engine.Physics;

namespace Pelmora.enemies;

public partial class moveEnemy
{
    // A chaser wandering because the character's cell was not known yet re-aims as soon as it is.
    private bool _chaseBlind;

    /// <summary>To the character's anchor, stopping a cell short of a dead end; wanders while that is unknown.</summary>
    public void calculatePathToPlayer()
    {
        _chaseBlind = false;
        int cell = -1;
        int anchor = walkMap.person == null ? -1 : getPersonPositionIndex(out cell);
        if (anchor < 0)
        {
            _chaseBlind = walkMap.person != null;
            calculateRandomPath();
            return;
        }
        // The character seen mid-cell may be on a side without road; aim at the cell's side that has one.
        if (walkMap.graph is { } graph) anchor = graph.getNearestValidDot(anchor);
        calculatePath(anchor);
        var deadEnd = walkMap.keys.deadEndPlace;
        if (deadEnd.Length > 0 && walkMap.getCellCode(cell).Contains(deadEnd, StringComparison.Ordinal) && _path.Count > 0)
            _path.RemoveAt(_path.Count - 1);
    }

    /// <summary>The character's anchor from its walker's tracker; −1 while that holds no cell and side.</summary>
    public int getPersonPositionIndex(out int cell)
    {
        var body = walkMap.person;
        var tracker = (body?.GetComponent<BaseMove>() ?? body?.GetComponentInChildren<BaseMove>())?.lastPos;
        cell = tracker?.currentIndex ?? -1;
        if (tracker == null || tracker.currentIndex < 0 || tracker.currentSide < 0) return -1;
        return tracker.currentIndex * 4 + tracker.currentSide;
    }

    /// <summary>Asked after each reached cell: every <see cref="everyFewStep"/> + 1 cells the chase is aimed again.</summary>
    private bool chaseCounter(BaseMove mover)
    {
        if (_chaseBlind && _moveType == moveType.person && getPersonPositionIndex(out _) >= 0)
        {
            _chaseBlind = false;
            stepIndex = 0;
            return true;
        }
        if (stepIndex == everyFewStep)
        {
            stepIndex = 0;
            return true;
        }
        stepIndex++;
        return false;
    }

    /// <summary>A chaser passes through the character's body; only its catch trigger touches it.</summary>
    private void keepOffCharacter()
    {
        var body = walkMap.person;
        if (pointColloder == null || body == null) return;
        foreach (var c in body.GetComponentsInChildren<Collider2D>())
            World.Physics.IgnoreCollision(pointColloder, c);
    }
}
