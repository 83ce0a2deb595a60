/*
 * Picks the road cells, joins them into a spanning tree and lists the dead ends. chooseGround must
 * return true before growTree runs, because the tree grows from one random road cell and reaches
 * only what is connected to it. The random choices draw from _rnd, so changing their number or
 * order changes the maps a seed gives.
 */
namespace Pelmora.maze;

public sealed partial class mapGenerator
{
    // Mostly following the newest branch gives long winding roads; sometimes an older one, for side branches.
    private const double FOLLOW_NEWEST = 0.7;

    /// <summary>Leaves a few cells as bare ground; the road cells must stay one connected piece.</summary>
    private bool chooseGround(mapLayout layout)
    {
        Array.Fill(layout.road, true);
        // One to five draws; a cell drawn twice leaves fewer bare.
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
                // Cells never leave the tree, so one without an outside neighbour cannot gain one
                // later.
                active.RemoveAt(at);
                continue;
            }
            int side = sides[_rnd.Next(sides.Count)];
            int next = mapLayout.across(cell, side);
            // Linking only to a cell outside the tree keeps it free of loops.
            layout.setLink(cell, side, true);
            inTree[next] = true;
            active.Add(next);
        }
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
