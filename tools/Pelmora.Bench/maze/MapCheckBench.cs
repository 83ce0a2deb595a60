using BenchmarkDotNet.Attributes;
using Pelmora.data;
using Pelmora.maze;

namespace Pelmora.Bench.maze;

/// <summary>What the start-up check of the shipped maps costs: every map of the file held to the maps checker's rules.</summary>
[ShortRunJob]
[MemoryDiagnoser]
public class MapCheckBench
{
    private scriptableSettings _settings = null!;
    private string _maps = "";

    [GlobalSetup]
    public void Setup()
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        _settings = scriptableSettings.FromJson(File.ReadAllText(Path.Combine(assets, "settings.json")), "settings.json");
        _maps = mapText.normalise(File.ReadAllText(Path.Combine(assets, "maps")));
    }

    /// <summary>The start-up's whole check, the checker built from the catalogue included.</summary>
    [Benchmark]
    public int ShippedMaps()
    {
        mapsFileCheck.check(_settings, _maps, "maps");
        return _maps.Length;
    }
}
