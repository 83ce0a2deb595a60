using CsCheck;
using Pelmora.data;
using Pelmora.Engine.Content;
using Pelmora.Engine.Diagnostics;
using Pelmora.platform;

namespace Pelmora.Fuzz.targets;

/// <summary>A language file: read, or refused with one line naming it (exit 3); a read table answers every term.</summary>
public sealed class LanguageFileTarget(string code) : FuzzTarget
{
    private readonly string _valid = Shipped.Text($"lang/{code}.json");

    // Each worker thread writes its cases into a data folder of its own.
    private readonly ThreadLocal<string> _folder = new(() =>
    {
        var dir = Directory.CreateTempSubdirectory("pelmora-fuzz-lang-").FullName;
        Directory.CreateDirectory(Path.Combine(dir, "lang"));
        foreach (var other in Localization.Languages)
            File.WriteAllText(Path.Combine(dir, "lang", other + ".json"), Shipped.Text($"lang/{other}.json"));
        return dir;
    });

    public override string Name => $"lang/{code}.json";

    public override Gen<string> Cases => Shipped.DamageOrBenign(_valid, textMembersOnly: true);

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(_valid);

    public override string Check(string input)
    {
        var benign = Shipped.IsBenign(input, out var text);
        var dir = _folder.Value!;
        File.WriteAllText(Path.Combine(dir, "lang", code + ".json"), text);
        try
        {
            var lang = Localization.Load(new DataFolder(dir), code, new Log(new MemoryLogSink()));
            // A term written as null is taken: the game then has no text for it (listed to be mended).
            if (lang.Table(code).Values.Any(v => v is null)) throw new FuzzDeviation("a term whose text is null is read");
            return "read";
        }
        catch (GameDataException e)
        {
            if (benign) throw new FuzzFault($"a valid language file laid out anew was refused: {e.Message}");
            return "refused: exit 3";
        }
    }
}
