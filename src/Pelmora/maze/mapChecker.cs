using Pelmora.data;
namespace Pelmora.maze;

/// <summary>
/// Checks the maps file against the content rules: layout, one start and one finish, 3 to 6 chests,
/// at least 2 dead ends, two-way roads whose sides meet, nothing open off the grid, start and finish joined,
/// every chest reachable from the start, every code drawn by some tile group.
/// </summary>
public sealed partial class mapChecker
{
    public const int MAP_LENGTH = mapText.LENGTH;

    private readonly placesKey _keys;
    private readonly IReadOnlySet<string> _drawn;
    private readonly int _countMap;

    // The drawn codes are all a good map holds: their facts are read once, here, kept in the order of their packed
    // codes for a binary search; any other code is read as it comes.
    private readonly ulong[] _drawnKeys;
    private readonly cellFacts[] _drawnFacts;

    public mapChecker(placesKey keys, IReadOnlySet<string> drawnCodes, int countMap)
    {
        _keys = keys;
        _drawn = drawnCodes;
        _countMap = countMap;
        var packedCodes = new List<ulong>();
        foreach (string code in drawnCodes)
            if (code.Length == mapCode.SIZE_ONE_CELL) packedCodes.Add(packed(code));
        _drawnKeys = packedCodes.ToArray();
        Array.Sort(_drawnKeys);
        _drawnFacts = new cellFacts[_drawnKeys.Length];
        for (int k = 0; k < _drawnKeys.Length; k++) _drawnFacts[k] = factsOf(unpacked(_drawnKeys[k]));
    }

    /// <summary>Every fault of a whole maps file: one map per line, lines ended by CR LF.</summary>
    public List<mapFault> checkFile(string text)
    {
        var faults = new List<mapFault>();
        var lines = mapText.lines(text);
        int count = lines.Length;
        for (int k = 0; k < count; k++)
        {
            if (lines[k].Contains('\r') || lines[k].Contains('\n'))
                faults.Add(new mapFault(k, "line end is not CR LF; every map after it would be cut wrongly"));
            else faults.AddRange(checkMap(k, lines[k]));
        }
        if (count < _countMap) faults.Add(new mapFault(-1, count + " maps, the settings count " + _countMap));
        return faults;
    }
}
