namespace Pelmora.maze;

/// <summary>
/// Makes maps for the maps file: a winding spanning tree over nearly the whole grid, a few loops so enemies can
/// be dodged, start and finish at two far dead ends, chests in the deepest remaining dead-end pockets and the
/// other dead ends decorated. Letters on the single open side mark places: "s" start, "f" finish, "d" chest,
/// "e" dead end (the place keys of the settings). The same seed always gives the same maps.
/// </summary>
public sealed partial class mapGenerator
{
    public const char START = 's';
    public const char FINISH = 'f';
    public const char CHEST = 'd';
    public const char DEAD_END = 'e';

    // More dead ends than this make a map feel like a comb.
    private const int MOST_LEAVES = 13;

    private readonly Random _rnd;

    public mapGenerator(int seed) => _rnd = new Random(seed);

    /// <summary><paramref name="count"/> different maps in the plain form.</summary>
    public List<string> generate(int count)
    {
        var maps = new List<string>(count);
        var seen = new HashSet<string>();
        while (maps.Count < count)
        {
            string map = generateOne();
            if (seen.Add(map)) maps.Add(map);
        }
        return maps;
    }

    public string generateOne()
    {
        while (true)
        {
            var layout = new mapLayout();
            if (!chooseGround(layout)) continue;
            growTree(layout);
            int chests = _rnd.Next(3, 7), deadEnds = _rnd.Next(2, 5);
            trimLeaves(layout, 2 + chests + deadEnds);
            var leaves = leavesOf(layout);
            if (leaves.Count is < 7 or > MOST_LEAVES) continue;
            addLoops(layout, _rnd.Next(2, 5));
            placePlaces(layout, leaves, Math.Min(chests, leaves.Count - 4));
            addBridges(layout);
            return layout.toMap();
        }
    }
}
