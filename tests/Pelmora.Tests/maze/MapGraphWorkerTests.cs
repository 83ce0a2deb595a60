/*
 * Checks building a graph on a worker thread, both when it succeeds and when it fails. Joining the
 * returned worker makes the outcome ready to read, and the tables are then compared with those of
 * a build made on the test's own thread.
 */
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;
using Pelmora.maze;

namespace Pelmora.Tests.maze;

public class MapGraphWorkerTests
{
    [Fact]
    public void the_worker_fills_the_graph_it_was_given_and_then_raises_the_flag()
    {
        string first = MazeFixtures.shippedMaps()[0], second = MazeFixtures.shippedMaps()[1];
        var a = new MapGraph(new Log(), new ManualClock());
        var b = new MapGraph(new Log(), new ManualClock());
        Assert.False(a.isInitialize());

        // Both workers are started before either is joined, so a mix-up between the two graphs
        // would show in the tables.
        var workerA = a.createMatrixOnWorker(first, 9, 6);
        var workerB = b.createMatrixOnWorker(second, 9, 6);
        workerA.Join();
        workerB.Join();

        Assert.True(a.ini);
        Assert.True(b.ini);
        Assert.Equal(MazeFixtures.build(first).graph.result, a.result);
        Assert.Equal(MazeFixtures.build(second).graph.result, b.result);
    }

    [Fact]
    public void a_failed_build_is_logged_and_the_graph_stays_not_ready()
    {
        var sink = new MemoryLogSink();
        var graph = new MapGraph(new Log(sink), new ManualClock());
        // The null map makes the build fail inside the worker; Join still returns normally,
        // leaving the log and the flag to tell.
        graph.createMatrixOnWorker(null!, 9, 6).Join();
        Assert.False(graph.isInitialize());
        Assert.True(sink.Contains("graph build failed"));
    }
}
