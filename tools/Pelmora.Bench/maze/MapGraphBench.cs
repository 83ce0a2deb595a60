/*
 * Times two graph builders over the same maps, with the reference as baseline for the ratio. Setup
 * reads and samples the maps once, so file access stays outside the measurement. Each benchmark
 * returns a sum of result cells, so the work cannot be optimised away.
 */
using BenchmarkDotNet.Attributes;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;
using Pelmora.maze;
using Pelmora.Tests.maze;

namespace Pelmora.Bench.maze;

/// <summary>The whole graph build (tables and all shortest paths) over a spread of the shipped maps.</summary>
[ShortRunJob]
[MemoryDiagnoser]
public class MapGraphBench
{
    private const int MAPS = 8;

    private string[] _maps = Array.Empty<string>();

    [GlobalSetup]
    public void Setup()
    {
        var all = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "maps"))
            .Split("\r\n").Where(m => m.Length > 0).ToArray();
        // Spreads the picks evenly by integer division: 20 maps would give indexes 0, 2, 5, 7, 10,
        // 12, 15 and 17.
        _maps = Enumerable.Range(0, MAPS).Select(i => all[i * all.Length / MAPS]).ToArray();
    }

    [Benchmark(Baseline = true)]
    public int Reference()
    {
        int sum = 0;
        foreach (string map in _maps) sum += MapGraphReference.createMatrix(map, mapCode.COL_MAP).result[0, 0];
        return sum;
    }

    [Benchmark]
    public int Optimised()
    {
        int sum = 0;
        foreach (string map in _maps)
        {
            // A new graph for each map, so its construction and allocations count towards the
            // result.
            var graph = new MapGraph(new Log(), new ManualClock());
            graph.createMatrix(map, mapCode.COL_MAP, mapCode.ROW_MAP);
            sum += graph.result[0][0];
        }
        return sum;
    }
}
