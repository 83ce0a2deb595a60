using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Pelmora.Fuzz;

/// <summary>
/// Damage done to a valid text: cut short, bytes overwritten or inserted, and, where it is JSON, a value of the
/// wrong type, a huge or negative number, a missing or repeated member, deep nesting, a very long string.
/// </summary>
public static class Damage
{
    public const int DEEP = 5000;
    public const int LONG = 300_000;

    private static readonly string[] Numbers =
        ["-1", "0", "-2147483648", "2147483647", "2147483648", "-2147483649", "9223372036854775808", "1e308", "-1e308", "1e-320", "0.5", "-0.0", "1E400", "00012"];

    private static readonly string[] Values =
        ["null", "true", "false", "\"\"", "\"text\"", "[]", "{}", "[1,2]", "{\"a\":1}", "\"\\u0000\"", "\"\\ud800\""];

    /// <summary>Every cut of the text, from nothing to all but its last character.</summary>
    public static IEnumerable<string> Truncations(string text)
    {
        for (var i = 0; i < text.Length; i++) yield return text[..i];
    }

    /// <summary>Damage of every kind to <paramref name="valid"/>, now and then the valid text itself.</summary>
    public static Gen<string> Of(string valid)
    {
        var json = TryParse(valid);
        var len = Math.Max(1, valid.Length);
        var gens = new List<(int, IGen<string>)>
        {
            (1, Gen.Const(valid)),
            (3, Gen.Int[0, len].Select(i => valid[..Math.Min(i, valid.Length)])),
            (3, Gen.Select(Gen.Int[0, len - 1], Gen.String[Gen.Char, 1, 8], (i, s) => Overwrite(valid, i, s))),
            (2, Gen.Select(Gen.Int[0, len], Gen.String[Gen.Char, 1, 12], (i, s) => valid.Insert(Math.Min(i, valid.Length), s))),
            (1, Gen.String[Gen.Char, 0, 200]),
            (1, Gen.Int[1, DEEP].Select(d => new string('[', d) + "1" + new string(']', d))),
            (1, Gen.Const(new string('x', LONG))),
        };
        if (json != null)
        {
            var spots = Spots(json).Count;
            gens.Add((6, Gen.Select(Gen.Int[0, spots - 1], Gen.Int[0, 5], Gen.Int[0, 1000], (spot, kind, pick) => Structural(valid, spot, kind, pick))));
        }
        return Gen.Frequency(gens.ToArray());
    }

    private static string Overwrite(string text, int at, string with)
    {
        if (text.Length == 0) return with;
        at = Math.Min(at, text.Length - 1);
        var end = Math.Min(text.Length, at + with.Length);
        return text[..at] + with + text[end..];
    }

    private static JsonNode? TryParse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Every value in the tree, depth first, the root first.</summary>
    private static List<JsonNode?> Spots(JsonNode root)
    {
        var all = new List<JsonNode?>();
        void Walk(JsonNode? node)
        {
            all.Add(node);
            if (node is JsonObject o) foreach (var p in o.ToList()) Walk(p.Value);
            else if (node is JsonArray a) foreach (var v in a.ToList()) Walk(v);
        }
        Walk(root);
        return all;
    }

    /// <summary>One structural change at one spot of the tree (a fresh copy of it).</summary>
    public static string Structural(string valid, int spot, int kind, int pick)
    {
        var root = JsonNode.Parse(valid)!;
        var spots = Spots(root);
        var node = spots[Math.Min(spot, spots.Count - 1)];
        var parent = node?.Parent;
        switch (kind)
        {
            case 0: // a value of another type
                return Replace(root, node, Values[pick % Values.Length]);
            case 1: // a huge, negative or odd number
                return Replace(root, node, Numbers[pick % Numbers.Length]);
            case 2: // a member missing, or an entry of a list
                if (parent is JsonObject po) po.Remove(po.First(p => ReferenceEquals(p.Value, node)).Key);
                else if (parent is JsonArray pa) pa.Remove(node);
                else return "";
                return root.ToJsonString();
            case 3: // a member written twice, the second time with another value
                if (parent is JsonObject o)
                {
                    var key = o.First(p => ReferenceEquals(p.Value, node)).Key;
                    var text = root.ToJsonString();
                    var marker = "\"" + key + "\":";
                    var at = text.IndexOf(marker, StringComparison.Ordinal);
                    return at < 0 ? text : text.Insert(at, marker + Values[pick % Values.Length] + ",");
                }
                return root.ToJsonString();
            case 4: // nested deep
                return Replace(root, node, new string('[', 100 + pick * 10) + "0" + new string(']', 100 + pick * 10));
            default: // a very long string
                return Replace(root, node, "\"" + new string((char)('a' + pick % 26), LONG / 3) + "\"");
        }
    }

    private static string Replace(JsonNode root, JsonNode? node, string raw)
    {
        if (node?.Parent == null) return raw;
        const string hole = "\"\\u0001HOLE\\u0001\"";
        var placeholder = JsonValue.Create("\u0001HOLE\u0001");
        node.ReplaceWith(placeholder);
        var text = root.ToJsonString(new System.Text.Json.JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        return text.Replace(hole, raw, StringComparison.Ordinal).Replace("\"\u0001HOLE\u0001\"", raw, StringComparison.Ordinal);
    }

    /// <summary>Text as the bytes UTF-8 makes of it, one char a byte (for inputs read as bytes).</summary>
    public static string AsByteText(string text) => Encoding.Latin1.GetString(Encoding.UTF8.GetBytes(text));

    public static byte[] Bytes(string byteText) => Encoding.Latin1.GetBytes(byteText);
}
