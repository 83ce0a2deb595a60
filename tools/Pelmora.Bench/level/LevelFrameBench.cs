using BenchmarkDotNet.Attributes;
using Pelmora.enemies;
using Pelmora.Engine.Hosting;
using Pelmora.shell;

namespace Pelmora.Bench.level;

/// <summary>
/// One frame of a level with ten enemies out and walking (graph ready, chasers out of hiding): the game's logic
/// alone (one World.Step at 1/60 s), and apart from it the scene walk that feeds a renderer.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class LevelFrameBench
{
    public const int MAP = 17, STYLE = 2, MAP_COUNTER = 61, ENEMIES = 10;

    private LevelBenchGame _game = null!;
    private List<moveEnemy> _enemies = [];
    private readonly NullRenderer _renderer = new();
    private int _reloads;

    [GlobalSetup]
    public void Setup()
    {
        _game = LevelBenchGame.Open(MAP, STYLE);
        // The hardest difficulty row for the chests and their dragons (map 60 itself folds back to an earlier row).
        GameController.instance!.getSaves().setIndexMap(MAP_COUNTER);
        _game.Level.ReloadMap();
        _game.WaitForGraph();
        _enemies = TenEnemies.Place(_game.Level, ENEMIES);
        // New chasers hide for up to five seconds before they come out.
        _game.Host.RunSeconds(6);
        var (active, moved) = TenEnemies.Walking(_game, _enemies, 120);
        Console.WriteLine($"// level: map {MAP} style {STYLE}, {_game.Level.enemyOBjs.Count} enemies, {active} out, {moved} moved in 2 s; {_game.Log.Summary()}");
        if (active < ENEMIES / 2 || moved < ENEMIES / 2) throw new InvalidOperationException("the enemies are not walking");
        _game.Level.OnReloadMap += countReload;
    }

    private void countReload() => _reloads++;

    [Benchmark]
    public int Frame()
    {
        _game.Host.RunFrames(1);
        return _game.World.Time.frameCount;
    }

    [Benchmark]
    public int DrawToNullRenderer()
    {
        _game.World.Draw(_renderer, GameStartup.Background);
        return _renderer.Images + _renderer.Texts;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var active = _enemies.Count(e => !e.gameObject.IsDestroyed && e.gameObject.activeInHierarchy);
        Console.WriteLine($"// after the run: {_game.World.Time.frameCount} frames, {active} enemies out, {_reloads} rebuilds, " +
            $"dying {_game.Level.isPersonDying()}, last draw {_renderer.Images} images {_renderer.Texts} texts; {_game.Log.Summary()}");
        _game.Dispose();
    }
}
