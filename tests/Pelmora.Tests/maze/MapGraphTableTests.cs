using CsCheck;
using Pelmora.maze;

namespace Pelmora.Tests.maze;

/// <summary>The fast build must give exactly the tables of the plain reference, predecessors included.</summary>
public class MapGraphTableTests
{
    [Fact]
    public void random_graphs_match_the_reference()
    {
        // Mostly closed sides so the graphs have islands, dead ends and one-way bits; lengths not always whole cells.
        var genMap = Gen.String[Gen.Char["00000000123456789ade"], 0, 240];
        genMap.Sample(map =>
        {
            var (graph, _) = MazeFixtures.build(map);
            assertSame(MapGraphReference.createMatrix(map, mapCode.COL_MAP), graph);
        }, iter: 60);
    }

    [Fact]
    public void every_shipped_map_matches_the_reference()
    {
        var maps = MazeFixtures.shippedMaps();
        Assert.NotEmpty(maps);
        Parallel.ForEach(maps, map =>
        {
            var (graph, _) = MazeFixtures.build(map);
            assertSame(MapGraphReference.createMatrix(map, mapCode.COL_MAP), graph);
        });
    }

    private static void assertSame((int[,] result, int[,] parents) expected, MapGraph graph)
    {
        int n = expected.result.GetLength(0);
        Assert.Equal(n, graph.count);
        Assert.Same(graph.result, graph.pathMatrix);
        for (int r = 0; r < n; r++)
            for (int c = 0; c < n; c++)
            {
                if (expected.result[r, c] != graph.result[r][c] || expected.parents[r, c] != graph.parents[r][c])
                    Assert.Fail($"[{r}][{c}]: expected {expected.result[r, c]}/{expected.parents[r, c]}, "
                        + $"got {graph.result[r][c]}/{graph.parents[r][c]}");
            }
    }
}
