using System.Collections;
using Pelmora.Engine.Timing;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>The graph-ready listeners, called in the order they were added.</summary>
    private readonly List<Action> onInitializeMatrix = new();

    /// <summary>True once the listeners were called for the current graph.</summary>
    private bool _isInvokeListenersMap;

    private MapGraph? _graphOnWorker;
    private Routine? _graphPoll;

    /// <summary>
    /// Starts building the graph of a map on a worker thread (returned, for those who must wait for it);
    /// the listeners hear of it on the main thread once it is ready.
    /// </summary>
    public Thread calculateMatrixMap(string map)
    {
        _isInvokeListenersMap = false;
        // A graph is filled once: a graph already handed to a worker is never given a second one.
        if (_mapGraph == null || _mapGraph == _graphOnWorker) _mapGraph = new MapGraph(World.Log, World.Clock);
        _graphOnWorker = _mapGraph;
        var worker = _mapGraph.createMatrixOnWorker(mapCode.getSimpleMap(map, mapCode.COL_MAP, mapCode.ROW_MAP), mapCode.COL_MAP, mapCode.ROW_MAP);
        pollGraphEveryFrame();
        return worker;
    }

    /// <summary>
    /// Calls back at once when the graph is ready; otherwise keeps the callback and calls it for this graph
    /// and every later one, until it is removed.
    /// </summary>
    public void waitInitialazeMapGrapth(Action callback)
    {
        if (_mapGraph != null && _mapGraph.isInitialize())
        {
            callback();
            return;
        }
        onInitializeMatrix.Add(callback);
        World.Log.Info("Add on ini:" + onInitializeMatrix.Count);
        pollGraphEveryFrame();
    }

    public void RemoveWaitInitializemapGrapth(Action func) => onInitializeMatrix.Remove(func);

    // A routine rather than a frame hook, so the level's own hooks stay free for the level.
    private void pollGraphEveryFrame()
    {
        if (_graphPoll is { isDone: false } || !gameObject.activeInHierarchy) return;
        _graphPoll = StartRoutine(pollGraph());
    }

    private IEnumerator pollGraph()
    {
        while (true)
        {
            if (!_isInvokeListenersMap && _mapGraph != null && _mapGraph.isInitialize() && onInitializeMatrix.Count > 0)
            {
                _isInvokeListenersMap = true;
                foreach (var listener in onInitializeMatrix.ToArray())
                    // One removed by an earlier listener (its walker destroyed) is not called.
                    if (onInitializeMatrix.Contains(listener)) listener();
            }
            yield return null;
        }
    }
}
