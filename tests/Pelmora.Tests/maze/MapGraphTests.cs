using Pelmora.Engine.Timing;
using Pelmora.maze;

namespace Pelmora.Tests.maze;

public class MapGraphTests
{
    // A ring of four bends in the top-left corner: every anchor has two ways round it.
    private static readonly string Ring = MazeFixtures.map((0, "0014"), (1, "4001"), (9, "0140"), (10, "1400"));

    // A straight road ending at a dead end to its right, then one more dead end lying alone.
    private static readonly string Corridor = MazeFixtures.map((0, "2020"), (1, "e000"), (20, "0e00"));  // anchor 81 faces a closed side

    [Fact]
    public void two_straight_cells_in_a_row_are_three_edges_from_end_to_end()
    {
        var (graph, _) = MazeFixtures.build(MazeFixtures.map((0, "2020"), (1, "2020")));
        Assert.Equal(216, graph.infinity);
        Assert.Equal(3, graph.result[0][6]);
        Assert.Equal(3, graph.result[6][0]);
        Assert.Equal(new[] { 4, 2, 0 }, graph.getPath(0, 6));
    }

    [Fact]
    public void a_one_way_cell_lets_walkers_through_in_one_direction_only()
    {
        var (graph, _) = MazeFixtures.build(MazeFixtures.map((0, "2000")));
        Assert.Equal(1, graph.result[0][2]);
        Assert.Equal(graph.infinity, graph.result[2][0]);
    }

    [Theory]
    [InlineData(0, 4, new[] { 2, 0 })]       // into the dead end
    [InlineData(4, 0, new[] { 2, 4 })]       // and back out of it
    [InlineData(4, 4, new[] { 2, 4 })]       // to itself: out and back, not empty
    [InlineData(0, 81, new[] { 0 })]         // the lone dead end cannot be reached
    [InlineData(5, 0, new[] { 5 })]          // nor left from a closed side
    public void paths_walk_back_from_the_finish_to_the_start(int start, int finish, int[] expected)
    {
        var (graph, _) = MazeFixtures.build(Corridor);
        Assert.Equal(expected, graph.getPath(start, finish));
    }

    [Theory]
    [InlineData(2, 40, new[] { 38, 37, 3, 2 })] // equal ways round: the one through lower anchors is found first
    [InlineData(40, 2, new[] { 3, 37, 38, 40 })]
    [InlineData(3, 41, new[] { 7, 4, 2, 3 })]
    public void equal_paths_keep_the_one_found_first(int start, int finish, int[] expected)
    {
        var (graph, _) = MazeFixtures.build(Ring);
        Assert.Equal(4, graph.result[start][finish]);
        Assert.Equal(expected, graph.getPath(start, finish));
    }

    [Theory]
    [InlineData(0, 3)]  // left of a cell open only at the bottom: its bottom
    [InlineData(2, 3)]
    [InlineData(3, 3)]  // already in the graph
    [InlineData(37, 37)]
    [InlineData(80, 80)] // a cell without roads: logged, the anchor itself
    public void nearest_valid_dot_is_a_side_of_the_same_cell_with_a_way(int anchor, int expected)
    {
        var (graph, log) = MazeFixtures.build(MazeFixtures.map((0, "000e"), (9, "0e00"), (18, "0000")));
        Assert.Equal(expected, graph.getNearestValidDot(anchor));
        Assert.Equal(anchor == 80, log.Contains("Error not found Valid Dot:80"));
    }

    [Fact]
    public void random_anchors_have_an_edge_and_honour_the_ignore_list()
    {
        // Dead end, straight, dead end: anchors 2, 4, 6 and 8 have edges.
        string map = MazeFixtures.map((0, "00e0"), (1, "2020"), (2, "e000"));
        var clock = new ManualClock(new DateTime(2026, 3, 1, 10, 0, 0));
        var (graph, _) = MazeFixtures.build(map, clock);
        var any = new HashSet<int>();
        var ignoring = new HashSet<int>();
        for (int ms = 0; ms < 1000; ms++)
        {
            clock.Now = new DateTime(2026, 3, 1, 10, 0, 0).AddMilliseconds(ms);
            any.Add(graph.getRandomAnchorCell());
            ignoring.Add(graph.getRandomAnchorCell(new[] { 4 }));
        }
        Assert.Equal(new[] { 2, 4, 6, 8 }, any.Order());
        // 2 only leads to the ignored 4.
        Assert.Equal(new[] { 6, 8 }, ignoring.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(54)]
    [InlineData(216)]
    [InlineData(1000)]
    public void a_clock_draw_is_the_first_draw_of_a_generator_seeded_with_the_clocks_milliseconds(int count)
    {
        var clock = new ManualClock(new DateTime(2026, 3, 1, 10, 0, 0));
        for (int ms = 0; ms < 1000; ms++)
        {
            clock.Now = new DateTime(2026, 3, 1, 10, 0, 0).AddMilliseconds(ms);
            Assert.Equal(ClockRandom.FromMilliseconds(clock).Next(count), MapGraph.clockDraw(clock, count));
        }
    }

    [Fact]
    public void a_map_without_roads_gives_no_random_anchor()
    {
        var (graph, log) = MazeFixtures.build(MazeFixtures.map());
        Assert.Equal(-1, graph.getRandomAnchorCell());
        Assert.True(log.Contains("Error not found Valid Dot"));
    }

    [Theory]
    [InlineData(53, "00e0", "Exception: out of range:214 216 all length:216")] // right side of the very last cell
    [InlineData(8, "00e0", "Exception: out of row:34 36 all length:216")]      // right side in the last column
    [InlineData(45, "000e", "Exception: out of range:183 217 all length:216")] // bottom side in the last row
    public void sides_open_off_the_grid_are_logged_and_left_unlinked(int cell, string code, string logLine)
    {
        var (graph, log) = MazeFixtures.build(MazeFixtures.map((cell, code), (cell + 1 <= 53 ? cell + 1 : 0, "2020")));
        Assert.True(graph.isInitialize());
        Assert.True(log.Contains(logLine));
        int side = 4 * cell + (code == "00e0" ? 2 : 3);
        Assert.All(graph.result[side], d => Assert.Equal(graph.infinity, d));
    }
}
