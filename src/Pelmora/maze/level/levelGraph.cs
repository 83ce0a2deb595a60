using System.Collections;
using Pelmora.Engine.Timing;

namespace Pelmora.maze.level;

/// <summary>
/// The graph of the current map, built on a worker thread, and those who wait for it: they hear of it on the
/// main thread once it is ready, in the order they were added.
/// </summary>
public sealed class levelGraph
{
    private readonly GameSceneController _level;
    private readonly List<Action> _listeners = new();

    /// <summary>True once the listeners were called for the current graph.</summary>
    private bool _invoked;

    private MapGraph? _onWorker;
    private Routine? _poll;

    // The frame the current build began in. A build that ends within that frame is seen only from the next one,
    // so whether a walker hears at once or at the poll never hangs on the worker's speed: a seed plays alike.
    private int _startedAt = -1;

    private bool ready => _level._mapGraph != null && _level._mapGraph.isInitialize() && _level.World.Time.frameCount > _startedAt;

    public levelGraph(GameSceneController level) => _level = level;

    /// <summary>Starts building the graph of a map on a worker thread (returned, for those who must wait for it).</summary>
    public Thread calculateMatrixMap(string map)
    {
        _invoked = false;
        // A graph is filled once: a graph already handed to a worker is never given a second one.
        if (_level._mapGraph == null || _level._mapGraph == _onWorker) _level._mapGraph = new MapGraph(_level.World.Log, _level.World.Clock);
        var graph = _level._mapGraph;
        _onWorker = graph;
        _startedAt = _level.World.Time.frameCount;
        var worker = graph.createMatrixOnWorker(mapCode.getSimpleMap(map, mapCode.COL_MAP, mapCode.ROW_MAP), mapCode.COL_MAP, mapCode.ROW_MAP);
        pollEveryFrame();
        return worker;
    }

    /// <summary>
    /// Calls back at once when the graph is ready; otherwise keeps the callback and calls it for this graph
    /// and every later one, until it is removed.
    /// </summary>
    public void waitInitialazeMapGrapth(Action callback)
    {
        if (ready)
        {
            callback();
            return;
        }
        _listeners.Add(callback);
        _level.World.Log.Info("Add on ini:" + _listeners.Count);
        pollEveryFrame();
    }

    public void RemoveWaitInitializemapGrapth(Action func) => _listeners.Remove(func);

    // A routine of the level rather than a frame hook, so the level's own hooks stay free; a rebuild stops it with the others.
    private void pollEveryFrame()
    {
        if (_poll is { isDone: false } || !_level.gameObject.activeInHierarchy) return;
        _poll = _level.StartRoutine(poll());
    }

    private IEnumerator poll()
    {
        while (true)
        {
            if (!_invoked && ready && _listeners.Count > 0)
            {
                _invoked = true;
                foreach (var listener in _listeners.ToArray())
                    // One removed by an earlier listener (its walker destroyed) is not called.
                    if (_listeners.Contains(listener)) listener();
            }
            yield return null;
        }
    }
}
