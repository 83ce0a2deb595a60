using CsCheck;
using Pelmora.maze;

namespace Pelmora.Tests.maze;

/// <summary>The checker's walk from a cell must reach exactly what the plain all-pairs table joins to that cell.</summary>
public class mapEdgesTests
{
    [Fact]
    public void random_maps_reach_what_the_reference_joins()
    {
        // Mostly closed sides: islands, dead ends, one-way bits, links off the grid.
        var genMap = Gen.String[Gen.Char["00000000123456789ade"], 4, 240];
        genMap.Sample(map => assertSameReach(map), iter: 60);
    }

    [Fact]
    public void shipped_maps_reach_what_the_reference_joins() =>
        Parallel.ForEach(MazeFixtures.shippedMaps().Where((_, i) => i % 12 == 0), assertSameReach);

    private static void assertSameReach(string map)
    {
        var (table, _) = MapGraphReference.createMatrix(map, mapCode.COL_MAP);
        int n = table.GetLength(0);
        for (int cell = 0; cell < n / 4; cell++)
        {
            var reached = mapEdges.reachedFrom(mapEdges.cellsOf(map), mapCode.COL_MAP, cell);
            for (int b = 0; b < n; b++)
            {
                bool joined = false;
                for (int a = cell * 4; a < cell * 4 + 4; a++) joined |= table[a, b] < n;
                if (joined != reached[b]) Assert.Fail($"map {map}: from cell {cell} to anchor {b}: table {joined}, walk {reached[b]}");
            }
        }
    }
}
