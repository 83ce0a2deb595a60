namespace Pelmora.maze;

public sealed partial class MapGraph
{
    /// <summary>
    /// The shortest way from <paramref name="startAnchorIndex"/> to <paramref name="finishAnchorIndex"/>, walked
    /// backwards: from the anchor before the finish down to the start (start included, finish not).
    /// Just [start] when the finish cannot be reached.
    /// </summary>
    public List<int> getPath(int startAnchorIndex, int finishAnchorIndex)
    {
        var path = new List<int>();
        getPath(startAnchorIndex, finishAnchorIndex, path);
        return path;
    }

    /// <summary>The same way into <paramref name="path"/>, which is emptied first: a walker keeps one list for all its paths.</summary>
    public void getPath(int startAnchorIndex, int finishAnchorIndex, List<int> path)
    {
        path.Clear();
        if (!ini || !isAnchor(startAnchorIndex) || !isAnchor(finishAnchorIndex))
        {
            path.Add(startAnchorIndex);
            return;
        }

        int[] from = parents[startAnchorIndex];
        int t = finishAnchorIndex;
        do
        {
            t = from[t];
            path.Add(t);
        } while (t != startAnchorIndex && path.Count <= infinity);
    }

    /// <summary>The anchor itself when it takes part in the graph, else the first side of its cell that does.</summary>
    public int getNearestValidDot(int currentAnchor)
    {
        if (ini && isAnchor(currentAnchor))
        {
            if (hasWayOut(result[currentAnchor], infinity)) return currentAnchor;
            int first = currentAnchor / 4 * 4;
            for (int j = 0; j < infinity; j++)
                for (int k = first; k < first + 4 && k < infinity; k++)
                    if (result[k][j] < infinity) return k;
        }

        _log.Error("Error not found Valid Dot:" + currentAnchor);
        return currentAnchor;
    }

    private bool isAnchor(int anchor) => anchor >= 0 && anchor < result.Length;
}
