using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Timing;
using Pelmora.maze.level;

namespace Pelmora.maze.population;

/// <summary>The enemies of the level: how many of which kind a map gets, and where they start.</summary>
public sealed class enemyPlacer
{
    private readonly GameSceneController _level;

    public enemyPlacer(GameSceneController level) => _level = level;

    /// <summary>Enemies of the map counter's difficulty, one per road cell away from the start.</summary>
    public void loadEnemy()
    {
        var placed = _level.enemyOBjs;
        foreach (var enemy in placed)
            if (enemy != null && !enemy.gameObject.IsDestroying) levelBuilder.removeNow(enemy.gameObject);
        placed.Clear();
        var game = IGameData.instance;
        if (game == null) return;
        var settings = game.getSettings();
        var rand = ClockRandom.FromMilliseconds(_level.World.Clock);
        var wanted = enemyList(settings.getDifficulty(game.getSaves().getIndexMap()), _level._isDungeon, rand);
        var roads = settings.getPlacesKey().getRoadPart();
        var next = 0;
        foreach (var cell in listShuffle.shuffle(_level.cells.getCells(_level.notRestEnemyRadius), rand))
        {
            if (next >= wanted.Count) break;
            var code = cell.getName();
            if (!roads.Any(key => key.Length > 0 && code.Contains(key, StringComparison.Ordinal))) continue;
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
        var log = _level.World.Log;
        var kinds = IGameData.instance?.getSettings()._enemyDictionary ?? [];
        if (idEnemy < 0 || idEnemy >= kinds.Length)
        {
            log.Error("Error: no enemy kind with id " + idEnemy);
            return null;
        }
        var obj = _level.World.Content.Instantiate(kinds[idEnemy].body, _level.itemContent);
        if (obj == null) return null;
        var enemy = obj.GetComponent<moveEnemy>();
        if (enemy == null)
        {
            log.Error("Error: enemy template " + kinds[idEnemy].body + " has no mover");
            levelBuilder.removeNow(obj);
            return null;
        }
        _level.enemyOBjs.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// The enemies a map gets, in order: every entry's required copies shuffled, then the optional ones shuffled,
    /// cut to the difficulty's total. Dungeon maps leave out the enemies with id 1.
    /// </summary>
    public static List<enemySettings> enemyList(scriptableSettings.difficulty diff, bool dungeon, Random rand)
    {
        var required = new List<enemySettings>();
        var optional = new List<enemySettings>();
        foreach (var entry in diff._enemy)
        {
            if (dungeon && entry.settings.idEnemy == 1) continue;
            var min = Math.Max(entry.countEnemy.countMin, 0);
            var max = entry.countEnemy.countMax;
            // A row with the bounds the wrong way round gives its required copies only.
            var c = max > min ? rand.Next(min, max) : min;
            for (var i = 0; i < min; i++) required.Add(entry.settings);
            for (var i = 0; i < max - c; i++) optional.Add(entry.settings);
        }
        var all = listShuffle.shuffle(required, rand);
        all.AddRange(listShuffle.shuffle(optional, rand));
        return all.Take(Math.Max(diff.countAllEnemy, 0)).ToList();
    }
}
