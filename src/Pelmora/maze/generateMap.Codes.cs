namespace Pelmora.maze;

public sealed partial class generateMap
{
    // Codes repeat from map to map; one string per code spares a new one for every cell of every rebuild.
    private static readonly Dictionary<string, string> Codes = new();
    private static readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> CodeLookup =
        Codes.GetAlternateLookup<ReadOnlySpan<char>>();
    private const int MAX_CODES = 4096;

    /// <summary>The four characters of cell <paramref name="index"/>, or "" (logged) when the map is too short.</summary>
    private string cutCode(string map, int index)
    {
        var start = index * mapCode.SIZE_ONE_CELL;
        if (start + mapCode.SIZE_ONE_CELL > map.Length)
        {
            World.Log.Error($"Crash: length :{map.Length} sizeOneCell:{mapCode.SIZE_ONE_CELL}");
            return "";
        }
        var span = map.AsSpan(start, mapCode.SIZE_ONE_CELL);
        lock (Codes)
        {
            if (CodeLookup.TryGetValue(span, out var known)) return known;
            var code = span.ToString();
            if (Codes.Count < MAX_CODES) Codes[code] = code;
            return code;
        }
    }
}
