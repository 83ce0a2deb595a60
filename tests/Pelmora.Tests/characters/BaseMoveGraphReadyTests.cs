/*
 * Checks how GameSceneController tells its listeners that a map graph is ready, and how a walker
 * uses that. calculateMatrixMap builds the graph on a worker thread; the tests join that thread
 * and then run frames, because waiting callbacks are made from a frame on the main thread. A
 * listener registered before the graph stays and hears of later graphs too, while one that asks
 * when the graph is ready is called once.
 */
using Pelmora.characters;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.maze.level;
using Pelmora.Tests.maze;

namespace Pelmora.Tests.characters;

/// <summary>Walkers wait for the level's graph: the listeners of the level and the walkers' start-up.</summary>
public class BaseMoveGraphReadyTests : IDisposable
{
    private readonly MemoryLogSink _sink = new();
    private readonly HeadlessHost _host;
    private readonly GameSceneController _level;

    public BaseMoveGraphReadyTests()
    {
        _host = new HeadlessHost(new WorldOptions { Log = new Log(_sink) });
        _level = _host.World.CreateObject("level").AddComponent<GameSceneController>();
        // Only its graph listeners are under test here, not its loading of a level on start.
        _level.enabled = false;
    }

    // The level is a single instance: gone with the test, so no later test finds this one.
    public void Dispose()
    {
        _level.gameObject.Destroy();
        _host.RunFrames(1);
        Assert.Null(GameSceneController.instance());
    }

    [Fact]
    public void listeners_are_called_once_per_graph_on_the_main_thread_in_order()
    {
        var calls = new List<string>();
        int main = Environment.CurrentManagedThreadId;
        var threads = new HashSet<int>();
        _level.waitInitialazeMapGrapth(() => { calls.Add("a"); threads.Add(Environment.CurrentManagedThreadId); });
        _level.waitInitialazeMapGrapth(() => calls.Add("b"));
        // The log carries the number of waiting listeners, which shows that both were kept.
        Assert.True(_sink.Contains("Add on ini:2"));

        _level.calculateMatrixMap(BaseMovePathTests.Line).Join();
        Assert.Empty(calls); // heard in a frame, not on the worker
        _host.RunFrames(3);
        // Three frames ran, so this also shows that one graph is not announced again in each
        // frame.
        Assert.Equal("a b", string.Join(' ', calls));
        Assert.Equal(new[] { main }, threads);

        var first = _level._mapGraph;
        _level.calculateMatrixMap(MazeFixtures.shippedMaps()[0]).Join();
        _host.RunFrames(3);
        Assert.Equal("a b a b", string.Join(' ', calls));
        Assert.NotSame(first, _level._mapGraph);
    }

    [Fact]
    public void a_listener_asking_when_the_graph_is_ready_is_called_at_once_and_not_kept()
    {
        _level.calculateMatrixMap(BaseMovePathTests.Line).Join();
        _host.RunFrames(1);
        int calls = 0;
        _level.waitInitialazeMapGrapth(() => calls++);
        Assert.Equal(1, calls);

        _level.calculateMatrixMap(BaseMovePathTests.Line).Join();
        // A kept listener would bring the count to 2 here.
        _host.RunFrames(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void a_removed_listener_is_not_called()
    {
        int calls = 0;
        // Held in a variable so that the same delegate goes to both calls; a second lambda would
        // not compare equal to the first.
        Action listener = () => calls++;
        _level.waitInitialazeMapGrapth(listener);
        _level.RemoveWaitInitializemapGrapth(listener);
        _level.calculateMatrixMap(BaseMovePathTests.Line).Join();
        _host.RunFrames(3);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void a_walker_hears_of_the_graph_through_the_level_and_withdraws_when_destroyed()
    {
        // This walker is given no map, so it has to find the level by itself during start-up.
        var go = _host.World.CreateObject("walker");
        var walker = go.AddComponent<MoveAIPerson>();
        int ini = 0;
        walker.OnIni += () => ini++;
        _host.RunFrames(1); // start-up registers with the level
        Assert.True(_sink.Contains("Add on ini:1"));

        _level.calculateMatrixMap(BaseMovePathTests.Line).Join();
        _host.RunFrames(2);
        Assert.Equal(1, ini);

        go.Destroy();
        // The frame lets the destruction take effect before the next graph is announced.
        _host.RunFrames(1);
        _level.calculateMatrixMap(BaseMovePathTests.Line).Join();
        _host.RunFrames(2);
        Assert.Equal(1, ini);
    }
}
