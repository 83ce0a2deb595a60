using Pelmora.Engine.Timing;

namespace Pelmora.characters;

public abstract partial class BaseMove
{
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
            _path = new List<int>();
            _HistoryPath = new List<int>();
            return;
        }
        // A side with no road (a walker placed mid-cell is seen entering from the top) would leave only the
        // straight line to the goal, across walls; the nearest side with a road is the same anchor otherwise.
        int start = lastPos.currentIndex >= 0 && lastPos.currentSide >= 0
            ? graph.getNearestValidDot(lastPos.currentIndex * 4 + lastPos.currentSide)
            : getAnchorPosPerson();
        var p = graph.getPath(start, finishAnchor);
        p.Reverse();
        p.Add(finishAnchor);
        if (p.Count > 1) p.RemoveAt(0);
        _path = p;
        _HistoryPath = new List<int>(p);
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
        var cells = walkMap.getCells(keyCell);
        if (cells.Count == 0)
        {
            World.Log.Error("Error: no cell with key: " + keyCell);
            return -1;
        }
        var rand = ClockRandom.FromMilliseconds(World.Clock);
        return getPositionIndex(cells[rand.Next(cells.Count)]);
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
