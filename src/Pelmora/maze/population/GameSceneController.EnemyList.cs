using Pelmora.data;
using Pelmora.maze.population;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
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
