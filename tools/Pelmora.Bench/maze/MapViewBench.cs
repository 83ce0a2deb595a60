using Pelmora.maze.templates;
using BenchmarkDotNet.Attributes;
using Pelmora.content.art.decor;
using Pelmora.content.art.tiles;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.maze;
using static Pelmora.data.scriptableSettings.mapBgColor;

namespace Pelmora.Bench.maze;

/// <summary>
/// What the first level of a style costs to paint, and what a rebuild on the same grid allocates.
/// A level needs one style's ten tile groups, three big and three small decorations and the style's textures.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class MapViewBench
{
    [Params(0, 2)]
    public int style;

    private scriptableSettings _settings = null!;
    private mapArea _area = null!;
    private string[] _maps = [];
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        _settings = scriptableSettings.FromJson(File.ReadAllText(Path.Combine(assets, "settings.json")), "settings.json");
        var host = new HeadlessHost();
        _settings.setClock(host.Clock);
        _settings.setAllMap(File.ReadAllText(Path.Combine(assets, "maps")));
        _maps = Enumerable.Range(0, 8).Select(i => _settings.getMap(i * 17)).ToArray();
        MapContent.Register(host.World);
        _area = mapArea.Build(host.World, host.World.CreateObject("screen", rect: true).transform, 1, 1);
        _area.generator._settings = _settings;
        // Warm: every border kind seen often enough for the pool to serve each map.
        for (var round = 0; round < 3; round++)
            foreach (var m in _maps) _area.layout(m, style);
    }

    [Benchmark]
    public int PaintTextures() => TileBases.Paint(TileStyle.Of(style)).road.Width;

    [Benchmark]
    public int PaintTiles()
    {
        var n = 0;
        foreach (var shape in TileShape.All) n += TileArt.Paint(shape, TileStyle.Of(style)).Width;
        return n;
    }

    [Benchmark]
    public int PaintDecoration()
    {
        var family = (colorType)Math.Max(0, style - 1);
        var look = DecorLook.Of(family);
        var n = 0;
        for (var k = 0; k < DecorArt.BIG_COUNT; k++) n += DecorBig.Paint(look, k).Width;
        for (var k = 0; k < DecorArt.SMALL_COUNT; k++) n += DecorSmall.Paint(look, k).Width;
        return n;
    }

    /// <summary>A rebuild of all 54 cells with the next map; sprites painted, borders pooled.</summary>
    [Benchmark]
    public int Rebuild()
    {
        _area.layout(_maps[_next++ % _maps.Length], style);
        return _area.cells.Count;
    }
}
