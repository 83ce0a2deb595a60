using CsCheck;
using Pelmora.data;
using Pelmora.maze;

namespace Pelmora.Fuzz.targets;

/// <summary>
/// The maps file, read as the game reads it and checked with the map checker. Whatever the text, neither
/// throws; a file that is not whole and good should stop the start with exit 3.
/// </summary>
public sealed class MapsFileTarget : FuzzTarget
{
    private readonly string _valid = Shipped.Text("maps");
    private readonly mapChecker _checker = mapCheckSettings.parse(Shipped.Text(scriptableSettings.FILE_NAME)).checker();
    private readonly int _countMap = mapCheckSettings.parse(Shipped.Text(scriptableSettings.FILE_NAME)).countMap;

    // The shipped maps pass the checker; only lines that differ from all of them need checking again.
    private readonly HashSet<string> _validLines = new(mapText.lines(Shipped.Text("maps")), StringComparer.Ordinal);

    public override string Name => "maps";

    // Map-sized damage as well: a cell code broken, a line end changed, all line ends made LF.
    public override Gen<string> Cases => Gen.Frequency(
        (6, Damage.Of(_valid)),
        (2, Gen.Select(Gen.Int[0, _valid.Length - 1], Gen.Char["0123456789adefghxyz \t"], (i, c) => _valid[..i] + c + _valid[(i + 1)..])),
        (1, Gen.Const(_valid.Replace("\r\n", "\n", StringComparison.Ordinal))),
        (1, Gen.Int[0, 239].Select(k => _valid.Remove(k * (mapText.LENGTH + 2), 1))));

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(_valid);

    public override string Check(string input)
    {
        var count = mapText.countReadable(input);
        for (var i = 0; i < count; i++)
            if (mapText.map(input, i)?.Length != mapText.LENGTH) throw new FuzzFault($"map {i} is counted readable but is not whole");
        if (mapText.map(input, count) != null) throw new FuzzFault("a map past the readable count reads");
        var changed = mapText.lines(input).Where(l => !_validLines.Contains(l)).ToList();
        var faults = changed.Count == 0 ? [] : _checker.checkFile(mapText.join(changed)).Where(f => f.map >= 0).ToList();
        if (count >= _countMap && faults.Count == 0) return "read";
        // The game starts anyway: with fewer maps it tells the player in the menu; a bad map is played.
        throw new FuzzDeviation(count < _countMap
            ? "fewer maps than settings promise: the game starts, no exit 3"
            : "a map the checker faults is played, no exit 3");
    }
}
