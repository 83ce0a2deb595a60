namespace Pelmora.maze;

public sealed partial class mapChecker
{
    [Flags]
    private enum place
    {
        none = 0,
        start = 1,
        finish = 2,
        chest = 4,
        deadEnd = 8,
    }

    /// <summary>
    /// All the rules ask of one code, read once per code: whether a tile draws it, its ways, whether one of them
    /// has no way back, its places.
    /// </summary>
    private readonly record struct cellFacts(bool drawn, cellWays ways, bool oneWay, place places);

    private cellFacts factsOf(string code)
    {
        var places = place.none;
        if (_keys.personPos.Any(k => holds(code, k))) places |= place.start;
        if (holds(code, _keys.finish)) places |= place.finish;
        if (holds(code, _keys._chestPlace)) places |= place.chest;
        if (holds(code, _keys.deadEndPlace)) places |= place.deadEnd;
        var ways = cellWays.of(code);
        bool oneWay = false;
        for (int d0 = 0; d0 < 4; d0++)
            for (int d = 0; d < 4; d++)
                oneWay |= ways.way(d0, d) && !ways.way(d, d0);
        return new cellFacts(_drawn.Contains(code), ways, oneWay, places);
    }

    private static bool holds(string code, string key) => key.Length > 0 && code.Contains(key, StringComparison.Ordinal);

    /// <summary>The facts of a code of the map, found among the drawn codes' or read now.</summary>
    private cellFacts factsAt(string map, int cell)
    {
        var code = map.AsSpan(cell * mapCode.SIZE_ONE_CELL, mapCode.SIZE_ONE_CELL);
        int at = Array.BinarySearch(_drawnKeys, packed(code));
        return at >= 0 ? _drawnFacts[at] : factsOf(code.ToString());
    }

    /// <summary>The four characters of a code as one number, to find its facts without cutting a string.</summary>
    private static ulong packed(ReadOnlySpan<char> code) =>
        code[0] | (ulong)code[1] << 16 | (ulong)code[2] << 32 | (ulong)code[3] << 48;

    private static string unpacked(ulong key) =>
        new([(char)key, (char)(key >> 16), (char)(key >> 32), (char)(key >> 48)]);
}
