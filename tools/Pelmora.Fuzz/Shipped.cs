using CsCheck;
using System.Text.Json.Nodes;

namespace Pelmora.Fuzz;

/// <summary>The shipped data beside the program, and the valid texts the damage starts from.</summary>
public static class Shipped
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Text(string file) => File.ReadAllText(Path.Combine(Folder, file));

    /// <summary>Marks an input as valid-but-rewritten (another layout, an unknown member): it must read as the original.</summary>
    public const string BENIGN = "\u0002BENIGN\u0003";

    /// <summary>Whether an input carries the <see cref="BENIGN"/> mark; answers the input without it.</summary>
    public static bool IsBenign(string input, out string text)
    {
        var marked = input.StartsWith(BENIGN, StringComparison.Ordinal);
        text = marked ? input[BENIGN.Length..] : input;
        return marked;
    }

    /// <summary>The valid text laid out anew or with an unknown member, marked <see cref="BENIGN"/>.</summary>
    public static CsCheck.Gen<string> Benign(string valid, bool textMembersOnly = false) => CsCheck.Gen.Int[0, 3].Select(kind =>
    {
        var node = JsonNode.Parse(valid)!;
        var text = kind switch
        {
            0 => node.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true }),
            1 when node is JsonObject o => Added(o, textMembersOnly),
            2 => "  \n\t" + valid + "\r\n ",
            _ => valid,
        };
        return BENIGN + text;
    });

    private static string Added(JsonObject o, bool textOnly)
    {
        o["zz_unknown_member"] = textOnly ? JsonValue.Create("an extra term") : new JsonArray(1, new JsonObject { ["deep"] = "x" });
        return o.ToJsonString();
    }

    /// <summary>Damage, with now and then the valid text rewritten harmlessly.</summary>
    public static CsCheck.Gen<string> DamageOrBenign(string valid, bool textMembersOnly = false) =>
        CsCheck.Gen.Frequency((9, Damage.Of(valid)), (1, Benign(valid, textMembersOnly)));
}
