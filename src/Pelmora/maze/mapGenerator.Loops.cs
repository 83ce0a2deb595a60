using Pelmora.data;
namespace Pelmora.maze;

public sealed partial class mapGenerator
{
    // Fewest steps between two cells, before they are joined, for the join to count as a loop.
    private const int MIN_LOOP = 7;

    /// <summary>Joins dead ends to a neighbour until no more than <paramref name="most"/> are left.</summary>
    private void trimLeaves(mapLayout layout, int most)
    {
        var leaves = leavesOf(layout);
        shuffle(leaves);
        foreach (int leaf in leaves)
        {
            if (leavesOf(layout).Count <= most) return;
            if (layout.degree(leaf) != 1) continue;
            var sides = layout.freeSides(leaf).ToList();
            if (sides.Count == 0) continue;
            // Joining two dead ends removes both; among the choices the longest loop is the nicest.
            var d = distances(layout, leaf);
            sides = sides.Where(s => d[mapLayout.across(leaf, s)] >= MIN_LOOP).ToList();
            if (sides.Count == 0) continue;
            var pair = sides.Where(s => layout.degree(mapLayout.across(leaf, s)) == 1).ToList();
            layout.setLink(leaf, longestLoop(layout, leaf, pair.Count > 0 ? pair : sides), true);
        }
    }

    /// <summary>Extra joins between road cells that are not dead ends: loops, never new dead ends.</summary>
    private void addLoops(mapLayout layout, int count)
    {
        for (int added = 0; added < count; added++)
        {
            var options = new List<(int cell, int side)>();
            for (int i = 0; i < mapLayout.CELLS; i++)
            {
                if (!layout.road[i] || layout.degree(i) < 2) continue;
                foreach (int s in layout.freeSides(i))
                    if (s >= 2 && layout.degree(mapLayout.across(i, s)) >= 2) options.Add((i, s));
            }
            // Tiny square loops look like blocks; only joins that close a long way round count.
            var longWays = options.Where(o => distances(layout, o.cell)[mapLayout.across(o.cell, o.side)] >= MIN_LOOP).ToList();
            if (longWays.Count == 0) return;
            var (cell, side) = longWays[_rnd.Next(longWays.Count)];
            layout.setLink(cell, side, true);
        }
    }

    private int longestLoop(mapLayout layout, int cell, List<int> sides)
    {
        var d = distances(layout, cell);
        int best = sides.Max(s => d[mapLayout.across(cell, s)]);
        var ties = sides.Where(s => d[mapLayout.across(cell, s)] == best).ToList();
        return ties[_rnd.Next(ties.Count)];
    }
}
