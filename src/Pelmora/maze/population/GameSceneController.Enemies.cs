/*
 * Restocks the level with enemies for the current map number. loadEnemy clears the old ones, draws
 * the wanted list through enemyList and walks shuffled cells, while createEnemy builds each enemy
 * and enters it in enemyOBjs. Settings and position are given before ini.
 */
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Timing;
using Pelmora.maze.population;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>Enemies of the map counter's difficulty, one per road cell away from the start.</summary>
    public void loadEnemy()
    {
        // Runs ahead of the game check, so without a game the level ends up with no enemies.
        foreach (var enemy in enemyOBjs)
            if (enemy != null && !enemy.gameObject.IsDestroying) removeNow(enemy.gameObject);
        enemyOBjs.Clear();
        var game = IGameData.instance;
        if (game == null) return;
        var settings = game.getSettings();
        var rand = ClockRandom.FromMilliseconds(World.Clock);
        var wanted = enemyList(settings.getDifficulty(game.getSaves().getIndexMap()), _isDungeon, rand);
        var roads = settings.getPlacesKey().getRoadPart();
        var next = 0;
        foreach (var cell in listShuffle.shuffle(getCells(notRestEnemyRadius), rand))
        {
            if (next >= wanted.Count) break;
            var code = cell.getName();
            if (!roads.Any(key => key.Length > 0 && code.Contains(key, StringComparison.Ordinal))) continue;
            // The entry is used up even when createEnemy fails: for ids 0, 99, 1 with 99 unknown,
            // two enemies appear and the second road cell stays empty.
            var settingsOfEnemy = wanted[next++];
            var enemy = createEnemy(settingsOfEnemy.idEnemy);
            if (enemy == null) continue;
            enemy.SetSettings(settingsOfEnemy);
            enemy.transform.position = cell.getRespDot().position;
            enemy.ini(moveEnemy.loaded.newEnemy);
        }
    }

    /// <summary>A new enemy of that kind on the item layer, in the level's list; none for an unknown kind.</summary>
    public moveEnemy? createEnemy(int idEnemy)
    {
        var kinds = IGameData.instance?.getSettings()._enemyDictionary ?? [];
        // Without a game the array is empty, so every id is refused; with three kinds, 0 to 2
        // pass.
        if (idEnemy < 0 || idEnemy >= kinds.Length)
        {
            World.Log.Error("Error: no enemy kind with id " + idEnemy);
            return null;
        }
        var obj = World.Content.Instantiate(kinds[idEnemy].body, itemContent);
        if (obj == null) return null;
        var enemy = obj.GetComponent<moveEnemy>();
        if (enemy == null)
        {
            World.Log.Error("Error: enemy template " + kinds[idEnemy].body + " has no mover");
            // Removed before it is listed, so enemyOBjs gets only objects with a mover.
            removeNow(obj);
            return null;
        }
        enemyOBjs.Add(enemy);
        return enemy;
    }
}
