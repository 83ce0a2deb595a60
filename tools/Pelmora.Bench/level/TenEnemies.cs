using System.Numerics;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.maze.level;
using Pelmora.maze.population;
using Pelmora.shell;

namespace Pelmora.Bench.level;

/// <summary>
/// Puts a given number of enemies on a loaded level in place of its own: the kinds of the hardest difficulty row
/// in turn, on road cells away from the start, started the way the level starts them.
/// Their catches are switched off so that a catch never rebuilds or ends the level under the measurement.
/// </summary>
public static class TenEnemies
{
    public static List<moveEnemy> Place(GameSceneController level, int count)
    {
        foreach (var old in level.enemyOBjs)
        {
            old.gameObject.SetActive(false);
            old.gameObject.Destroy();
        }
        level.enemyOBjs.Clear();

        var settings = GameController.instance!.getSettings();
        var kinds = settings._difficulty[^1]._enemy.Select(e => e.settings).ToArray();
        var roads = settings.getPlacesKey().getRoadPart();
        var cells = listShuffle.shuffle(level.getCells(level.notRestEnemyRadius), new Random(1))
            .Where(c => roads.Any(key => key.Length > 0 && c.getName().Contains(key, StringComparison.Ordinal)))
            .ToList();
        if (cells.Count == 0) throw new InvalidOperationException("no road cell away from the start");

        var placed = new List<moveEnemy>();
        for (var i = 0; i < count; i++)
        {
            var kind = kinds[i % kinds.Length];
            var enemy = level.createEnemy(kind.idEnemy) ?? throw new InvalidOperationException("no enemy of kind " + kind.idEnemy);
            enemy.SetSettings(kind);
            enemy.transform.position = cells[i % cells.Count].getRespDot().position;
            foreach (var c in enemy.gameObject.GetComponentsInChildren<catchEnemyPerson>(includeInactive: true)) c.enabled = false;
            enemy.ini(moveEnemy.loaded.newEnemy);
            placed.Add(enemy);
        }
        return placed;
    }

    /// <summary>How many of the enemies are out (active) and how many of those moved over the given frames.</summary>
    public static (int active, int moved) Walking(LevelBenchGame game, IReadOnlyList<moveEnemy> enemies, int frames)
    {
        var before = enemies.Select(e => e.gameObject.activeInHierarchy ? e.transform.position : new Vector2(float.NaN)).ToArray();
        game.Host.RunFrames(frames);
        var active = enemies.Count(e => e.gameObject.activeInHierarchy);
        var moved = enemies.Where((e, i) => e.gameObject.activeInHierarchy && !float.IsNaN(before[i].X)
            && Vector2.Distance(before[i], e.transform.position) > 1f).Count();
        return (active, moved);
    }
}
