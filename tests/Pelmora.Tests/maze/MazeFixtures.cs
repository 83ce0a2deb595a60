using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;
using Pelmora.maze;

namespace Pelmora.Tests.maze;

/// <summary>Small hand-made maps and a built graph whose log the test can read.</summary>
public static class MazeFixtures
{
    /// <summary>A full 9 × 6 map of bare ground with the given cells set.</summary>
    public static string map(params (int cell, string code)[] cells)
    {
        var codes = Enumerable.Repeat("0000", mapCode.COL_MAP * mapCode.ROW_MAP).ToArray();
        foreach (var (cell, code) in cells) codes[cell] = code;
        return string.Concat(codes);
    }

    public static (MapGraph graph, MemoryLogSink log) build(string map, ManualClock? clock = null)
    {
        var sink = new MemoryLogSink();
        var graph = new MapGraph(new Log(sink), clock ?? new ManualClock());
        graph.createMatrix(map, mapCode.COL_MAP, mapCode.ROW_MAP);
        return (graph, sink);
    }

    public static string assetPath(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static List<string> shippedMaps() =>
        mapText.lines(File.ReadAllText(assetPath("maps"))).ToList();

    public static mapCheckSettings shippedSettings() => mapCheckSettings.parse(File.ReadAllText(assetPath("settings.json")));
}
