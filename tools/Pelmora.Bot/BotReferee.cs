using Pelmora.Engine.Scene;
using Pelmora.enemies;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.maze.steps;

namespace Pelmora.Bot;

/// <summary>
/// Watches the run from outside: counts finishes and catches, and checks that every finish is credited as the
/// game's rules say: outside the dungeon the map counter goes up by one and the steps gained on the map reach
/// the start's distance to the finish less what was still left; in the dungeon neither moves.
/// </summary>
public sealed class BotReferee
{
    private readonly BotEyes _eyes;
    private readonly BotTally _tally;
    private int _indexBefore;
    private long _stepsBefore;
    private int _distanceBefore;

    public BotReferee(BotGame game, BotEyes eyes, BotTally tally)
    {
        _eyes = eyes;
        _tally = tally;
        game.World.MakeCurrent();
        finishBuilding.OnPersontriggered += Finished;
        catchEnemyPerson.OnCatchEnemy += t =>
        {
            CatchTypes[(int)t]++;
            Caught?.Invoke();
        };
    }

    /// <summary>Catch events by their kind number (to start, exile, back).</summary>
    public readonly int[] CatchTypes = new int[3];

    public event Action? Caught;

    public event Action? MapFinished;

    /// <summary>Reads what a finish in the coming frame is judged against.</summary>
    public void BeforeFrame()
    {
        var progress = _eyes.Progress;
        if (progress == null) return;
        _indexBefore = progress.indxMap;
        _stepsBefore = progress.countStep;
        if (_eyes.Level?.getStepPanel() is stepPanel { finishCell: { } finish } && _eyes.Body is { } body)
            _distanceBefore = stepPanel.manhattan(body.transform.position, Centre(finish));
    }

    private static System.Numerics.Vector2 Centre(cellMapInfo cell) =>
        cell.transform is RectTransform rect ? rect.TransformPoint(rect.rect.center) : cell.transform.position;

    private void Finished()
    {
        _tally.MapsFinished++;
        var level = _eyes.Level;
        var progress = _eyes.Progress;
        if (level == null || progress == null) return;
        if (level.isDungeon())
        {
            _tally.DungeonMapsFinished++;
            if (progress.indxMap != _indexBefore || progress.countStep != _stepsBefore)
                _tally.Fault($"dungeon finish moved the counters: map {_indexBefore}->{progress.indxMap}, steps {_stepsBefore}->{progress.countStep}");
        }
        else
        {
            if (progress.indxMap != _indexBefore + 1)
                _tally.Fault($"finish of map {level.currIndexMap} moved the map counter {_indexBefore}->{progress.indxMap}");
            if (level.getStepPanel() is stepPanel panel)
            {
                var gained = progress.countStep - Math.Max(panel.countStepBefore, 0);
                var owed = panel.maxDistance - _distanceBefore;
                if (gained < owed - 1 || gained > panel.maxDistance + 1)
                    _tally.Fault($"finish of map {level.currIndexMap} credited {gained} steps; the start was {panel.maxDistance} away, {_distanceBefore} left");
            }
        }
        MapFinished?.Invoke();
    }
}
