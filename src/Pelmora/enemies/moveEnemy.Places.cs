using Pelmora.data;
using System.Collections;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.enemies;

public partial class moveEnemy
{
    // The cells of a place key, filled afresh on each question.
    private readonly List<int> _placeCells = new();

    /// <summary>The character's start cell ("respPers" point when <paramref name="personPoint"/>), or the cell itself.</summary>
    private Transform? characterStartPoint(bool personPoint)
    {
        var keys = walkMap.keys.personPos;
        return cellPoint(keys.Count > 0 ? keys[0] : "", personPoint);
    }

    private Transform? finishPoint() => cellPoint(walkMap.keys.finish, false);

    /// <summary>A point of the first cell whose code contains the key; none for an empty key.</summary>
    private Transform? cellPoint(string key, bool personPoint)
    {
        _placeCells.Clear();
        if (key.Length > 0) walkMap.getCells(key, _placeCells);
        if (_placeCells.Count == 0) return null;
        int c = _placeCells[0];
        return personPoint
            ? walkMap.getRespByIndex(c % maze.mapCode.COL_MAP, c / maze.mapCode.COL_MAP, true)
            : walkMap.getCellByIndex(c);
    }

    // Timed callbacks that must outlive a hidden enemy run on a host that stays; with none, on the world.
    private void runOnGameHost(IEnumerator routine)
    {
        if (gameHost() is { } game && game.gameObject.activeInHierarchy) game.StartRoutine(routine);
        else World.StartRoutine(routine);
    }

    private IGameData? gameHost() => IGameData.instance is { } game && game.World == World ? game : null;

    private void runOnLevelHost(IEnumerator routine)
    {
        if (walkMap.host is { } level && level.World == World && level.gameObject.activeInHierarchy) level.StartRoutine(routine);
        else World.StartRoutine(routine);
    }

    /// <summary>The map may have changed meanwhile: a destroyed enemy is not brought back.</summary>
    private bool alive => !gameObject.IsDestroyed && !gameObject.IsDestroying;

    /// <summary>
    /// A timed call from the walk's own routine, which makes nothing new. A zero wait ends after the next physics
    /// step, which is no deadline, and a call of a kind already waiting cannot share its place: those run as routines,
    /// on the enemy itself, or when they must outlive a hidden enemy on the level's host.
    /// </summary>
    private void later(int seconds, Action done, bool whileHidden)
    {
        if (seconds > 0 && callAfter(seconds, done, whileHidden)) return;
        if (whileHidden) runOnLevelHost(wait(seconds, done));
        else StartRoutine(wait(seconds, done));
    }
}
