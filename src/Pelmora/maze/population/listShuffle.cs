namespace Pelmora.maze.population;

/// <summary>The level's one way to shuffle: a random key for every element, sorted by key, ties keep their order.</summary>
public static class listShuffle
{
    public static List<T> shuffle<T>(IEnumerable<T> items, Random random) =>
        items.Select(item => (item, key: random.Next())).ToList().OrderBy(p => p.key).Select(p => p.item).ToList();
}
