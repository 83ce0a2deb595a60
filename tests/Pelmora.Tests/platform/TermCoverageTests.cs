using Pelmora.data;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pelmora.Tests.platform;

/// <summary>Every text a player can read must exist in every language.</summary>
public class TermCoverageTests
{
    private static Dictionary<string, string> Table(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(TestGame.ShippedAssets, "lang", code + ".json")))!;

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Pelmora.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }

    [Fact]
    public void BothLanguages_HoldTheSameKeys()
    {
        var en = Table("en").Keys.ToHashSet();
        var ru = Table("ru").Keys.ToHashSet();
        Assert.Empty(en.Except(ru));
        Assert.Empty(ru.Except(en));
    }

    [Fact]
    public void EveryTermKeyInTheCodeAndTheCatalogue_HasATextInEachLanguage()
    {
        var en = Table("en");
        var ru = Table("ru");
        // Term keys share their first part with the keys of the tables ("other/", "achives/"...); pictures and
        // templates use other first parts, so any literal of a term's family must be a known term.
        var families = en.Keys.Select(k => k.Split('/')[0] + "/").ToHashSet();
        var literal = new Regex("\"([a-zA-Z]+/[A-Za-z0-9_/{}]+)\"");
        var root = RepoRoot();
        var sources = Directory.GetFiles(Path.Combine(root, "src", "Pelmora"), "*.cs", SearchOption.AllDirectories)
            .Append(Path.Combine(root, "assets", "settings.json"));
        var missing = new List<string>();
        foreach (var file in sources)
            foreach (Match m in literal.Matches(File.ReadAllText(file)))
            {
                var key = m.Groups[1].Value;
                if (!families.Any(key.StartsWith) || key.Contains('{')) continue;
                foreach (var (code, table) in new[] { ("en", en), ("ru", ru) })
                    if (!table.ContainsKey(key)) missing.Add($"{code}: {key} ({Path.GetFileName(file)})");
            }
        Assert.Empty(missing);
    }
}
