using Pelmora.Engine.Timing;

namespace Pelmora.maze;

public sealed partial class MapGraph
{
    /// <summary>A random anchor with an edge out of it.</summary>
    public int getRandomAnchorCell() => getRandomAnchorCell(Array.Empty<int>());

    /// <summary>A random anchor, not in <paramref name="ignore"/>, with an edge to an anchor not in it.</summary>
    public int getRandomAnchorCell(IEnumerable<int> ignore)
    {
        var skip = new HashSet<int>(ignore);
        var candidates = new List<int>();
        if (ini)
        {
            for (int r = 0; r < pathMatrix.Length; r++)
            {
                if (skip.Contains(r)) continue;
                int[] row = pathMatrix[r];
                for (int c = 0; c < row.Length; c++)
                {
                    if (row[c] != 1 || skip.Contains(c)) continue;
                    candidates.Add(r);
                    break;
                }
            }
        }

        if (candidates.Count == 0)
        {
            _log.Error("Error not found Valid Dot: no anchor with an edge");
            return -1;
        }
        return candidates[ClockRandom.FromMilliseconds(_clock).Next(candidates.Count)];
    }
}
