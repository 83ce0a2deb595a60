using Pelmora.maze;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
    // New paths are written into lists the walker keeps, never into one another component put in place.
    private readonly List<int> _pathStore = new(), _historyStore = new(), _cells = new();

    /// <summary>
    /// The anchors to reach, in order, ending with <paramref name="finishAnchor"/>; the start anchor is left out
    /// unless it is the only one.
    /// </summary>
    public void calculatePath(int finishAnchor)
    {
        var graph = walkMap.graph;
        if (finishAnchor < 0 || graph == null)
        {
            // No goal (no cell with the key, no graph): nothing to walk rather than a walk to cell 0.
            World.Log.Error("Error: no goal for the path: " + finishAnchor);
            _pathStore.Clear();
            _historyStore.Clear();
            (_path, _HistoryPath) = (_pathStore, _historyStore);
            return;
        }
        // A side with no road (a walker placed mid-cell is seen entering from the top) would leave only the
        // straight line to the goal, across walls; the nearest side with a road is the same anchor otherwise.
        int start = lastPos.currentIndex >= 0 && lastPos.currentSide >= 0
            ? graph.getNearestValidDot(lastPos.currentIndex * 4 + lastPos.currentSide)
            : getAnchorPosPerson();
        var p = _pathStore;
        // Room for the longest path there can be, so a longer path than before never grows the lists mid-level.
        p.EnsureCapacity(graph.count + 2);
        _historyStore.EnsureCapacity(graph.count + 2);
        graph.getPath(start, finishAnchor, p);
        p.Reverse();
        p.Add(finishAnchor);
        if (p.Count > 1) p.RemoveAt(0);
        _historyStore.Clear();
        _historyStore.AddRange(p);
        (_path, _HistoryPath) = (p, _historyStore);
    }

    /// <summary>The anchor of a cell that takes part in the graph.</summary>
    public int getPositionIndex(int cell)
    {
        var graph = walkMap.graph;
        return graph == null ? cell * 4 : graph.getNearestValidDot(cell * 4);
    }

    /// <summary>The anchor of a random cell whose code contains the key; −1 when the map has none.</summary>
    public int getPositionIndex(string keyCell)
    {
        var cells = _cells;
        walkMap.getCells(keyCell, cells);
        if (cells.Count == 0)
        {
            World.Log.Error("Error: no cell with key: " + keyCell);
            return -1;
        }
        return getPositionIndex(cells[MapGraph.clockDraw(World.Clock, cells.Count)]);
    }

    /// <summary>The cell the walker is in, or the one whose marked point is nearest.</summary>
    public int GetCurrCell() =>
        lastPos.currentIndex >= 0 ? lastPos.currentIndex : walkMap.getCellInfoByPos(transform.position);

    /// <summary>The walker's anchor now; without a known side, the nearest usable side, which is remembered.</summary>
    public int getAnchorPosPerson()
    {
        int a0 = Math.Max(GetCurrCell(), 0) * 4;
        if (lastPos.currentSide >= 0) return a0 + lastPos.currentSide;
        var graph = walkMap.graph;
        int a = graph == null ? a0 : graph.getNearestValidDot(a0);
        lastPos.Add(a / 4, a - a0);
        return a;
    }
}
