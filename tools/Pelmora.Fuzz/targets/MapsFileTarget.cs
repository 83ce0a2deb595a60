using CsCheck;
using Pelmora.data;
using Pelmora.maze;

namespace Pelmora.Fuzz.targets;

/// <summary>
/// The maps file, read and checked by the start-up's own check, the game's one way in. Whatever the text, it
/// either passes with every readable map good, or stops the start (exit 3) with one line naming the first map the
/// map checker faults, numbered as MapTool numbers it; nothing else is thrown.
/// </summary>
public sealed class MapsFileTarget : FuzzTarget
{
    private readonly string _valid = Shipped.Text("maps");
    private readonly scriptableSettings _settings = scriptableSettings.FromJson(Shipped.Text(scriptableSettings.FILE_NAME), scriptableSettings.FILE_NAME);
    private readonly mapChecker _checker = mapCheckSettings.parse(Shipped.Text(scriptableSettings.FILE_NAME)).checker();
    private readonly int _countMap = mapCheckSettings.parse(Shipped.Text(scriptableSettings.FILE_NAME)).countMap;

    // The shipped maps pass the checker; only maps that differ from all of them need checking again.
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
        // As the start-up has it: line ends made CR LF first.
        var text = mapText.normalise(input);
        var count = mapText.countReadable(text);
        for (var i = 0; i < count; i++)
            if (mapText.map(text, i)?.Length != mapText.LENGTH) throw new FuzzFault($"map {i} is counted readable but is not whole");
        if (mapText.map(text, count) != null) throw new FuzzFault("a map past the readable count reads");
        var faults = Enumerable.Range(0, count).Select(k => mapText.map(text, k)!).Select((m, k) => (m, k))
            .Where(p => !_validLines.Contains(p.m)).SelectMany(p => _checker.checkMap(p.k, p.m)).ToList();
        try
        {
            mapsFileCheck.check(_settings, text, "maps");
        }
        catch (GameDataException e)
        {
            if (e.Message.Contains('\n')) throw new FuzzFault("the stop is told in more than one line: " + e.Message);
            if (count == 0) return "refused: exit 3";
            if (faults.Count == 0) throw new FuzzFault("maps the checker passes stop the start: " + e.Message);
            if (!e.Message.StartsWith("maps: " + faults[0], StringComparison.Ordinal))
                throw new FuzzFault($"the stop names \"{e.Message}\", the checker's first fault is \"{faults[0]}\"");
            return "refused: exit 3";
        }
        if (count == 0) throw new FuzzFault("a file with no readable map starts the game");
        if (faults.Count > 0) throw new FuzzFault("a map the checker faults is played: " + faults[0]);
        if (count >= _countMap) return "read";
        // With fewer maps the game starts and tells the player in the menu.
        throw new FuzzDeviation("fewer maps than settings promise: the game starts, no exit 3");
    }
}
