namespace Pelmora.maze;

public sealed partial class mapGenerator
{
    // Mostly following the newest branch gives long winding roads; sometimes an older one, for side branches.
    private const double FOLLOW_NEWEST = 0.7;

    // Fewest steps between two cells, before they are joined, for the join to count as a loop.
    private const int MIN_LOOP = 7;

    /// <summary>Leaves a few cells as bare ground; the road cells must stay one connected piece.</summary>
    private bool chooseGround(mapLayout layout)
    {
        Array.Fill(layout.road, true);
        int empty = _rnd.Next(1, 6);
        for (int e = 0; e < empty; e++) layout.road[_rnd.Next(mapLayout.CELLS)] = false;
        int first = Array.IndexOf(layout.road, true);
        return first >= 0 && reachableCells(layout, first, acrossAnyRoad: true).Count == layout.road.Count(r => r);
    }

    private void growTree(mapLayout layout)
    {
        var roads = Enumerable.Range(0, mapLayout.CELLS).Where(i => layout.road[i]).ToList();
        var inTree = new bool[mapLayout.CELLS];
        var active = new List<int> { roads[_rnd.Next(roads.Count)] };
        inTree[active[0]] = true;
        while (active.Count > 0)
        {
            int at = _rnd.NextDouble() < FOLLOW_NEWEST ? active.Count - 1 : _rnd.Next(active.Count);
            int cell = active[at];
            var sides = layout.freeSides(cell).Where(s => !inTree[mapLayout.across(cell, s)]).ToList();
            if (sides.Count == 0)
            {
                active.RemoveAt(at);
                continue;
            }
            int side = sides[_rnd.Next(sides.Count)];
            int next = mapLayout.across(cell, side);
            layout.setLink(cell, side, true);
            inTree[next] = true;
            active.Add(next);
        }
    }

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
            var long_ = options.Where(o => distances(layout, o.cell)[mapLayout.across(o.cell, o.side)] >= MIN_LOOP).ToList();
            if (long_.Count == 0) return;
            var (cell, side) = long_[_rnd.Next(long_.Count)];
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

    private static List<int> leavesOf(mapLayout layout) =>
        Enumerable.Range(0, mapLayout.CELLS).Where(i => layout.road[i] && layout.degree(i) == 1).ToList();

    private void shuffle<T>(List<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = _rnd.Next(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
