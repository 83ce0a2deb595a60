using BenchmarkDotNet.Attributes;
using Pelmora.shell;

namespace Pelmora.Bench.level;

/// <summary>
/// The main thread's part of a level rebuild: <c>ReloadMap()</c> itself, with the graph still building on its
/// worker. Maps in turn from a spread of the shipped ones, in one style whose pictures are already painted.
/// </summary>
[Config(typeof(SingleCallConfig))]
[MemoryDiagnoser]
public class LevelReloadBench
{
    private const int STYLE = 2, MAPS = 8;

    /// <summary>The map counter: the first map's population, or the hardest difficulty row's (60 itself folds back).</summary>
    [Params(0, 61)]
    public int mapCounter;

    private LevelBenchGame _game = null!;
    private int[] _maps = [];
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _game = LevelBenchGame.Open(0, STYLE);
        var count = _game.Level.getCountMaps();
        _maps = Enumerable.Range(0, MAPS).Select(i => i * count / MAPS).ToArray();
        GameController.instance!.getSaves().setIndexMap(mapCounter);
        // Warm: every map of the round built twice, so its tiles, borders and decorations are painted and pooled.
        for (var round = 0; round < 2; round++)
            foreach (var map in _maps)
            {
                NextMap();
                Reload();
                Finish();
            }
        Console.WriteLine($"// reload: maps {string.Join(",", _maps)} style {STYLE}, counter {mapCounter}; {_game.Log.Summary()}");
    }

    [IterationSetup]
    public void NextMap() => _game.Level.currIndexMap = _maps[_next++ % _maps.Length];

    [Benchmark]
    public int Reload()
    {
        _game.Level.ReloadMap();
        return _game.Level.enemyOBjs.Count;
    }

    /// <summary>The rest of the rebuild, unmeasured: the frame that destroys the old map, and the graph.</summary>
    [IterationCleanup]
    public void Finish()
    {
        _game.Host.RunFrames(1);
        _game.WaitForGraph();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// after the run: map {_game.Level.currIndexMap}, {_game.Level.enemyOBjs.Count} enemies; {_game.Log.Summary()}");
        _game.Dispose();
    }
}
