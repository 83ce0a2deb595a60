namespace Pelmora.maze;

public sealed partial class mapGenerator
{
    private void placePlaces(mapLayout layout, List<int> leaves, int chests)
    {
        // Start and finish: one of the few farthest pairs of dead ends, so a map is a real walk.
        var pairs = new List<(int a, int b, int distance)>();
        foreach (int a in leaves)
        {
            var distance = distances(layout, a);
            foreach (int b in leaves)
                if (a < b) pairs.Add((a, b, distance[b]));
        }
        var far = pairs.OrderByDescending(p => p.distance).ThenBy(p => p.a).ThenBy(p => p.b).Take(3).ToList();
        var (start, finish, _) = far[_rnd.Next(far.Count)];
        if (_rnd.Next(2) == 0) (start, finish) = (finish, start);
        layout.place[start] = START;
        layout.place[finish] = FINISH;

        // Chests go to the deepest pockets, with a little chance so not always the same kind of spot.
        var rest = leaves.Where(l => l != start && l != finish)
            .Select(l => (cell: l, depth: pocketDepth(layout, l) + _rnd.NextDouble() * 2))
            .OrderByDescending(p => p.depth).ThenBy(p => p.cell).Select(p => p.cell).ToList();
        for (int i = 0; i < rest.Count; i++) layout.place[rest[i]] = i < chests ? CHEST : DEAD_END;
    }
}
