/*
 * Checks a parsed preference document and fills the caller's two maps in one pass, returning an
 * empty string on success or the text of the first fault; after a fault the maps may be half
 * filled, and TryRead empties them.
 */
using System.Text.Json;

namespace Pelmora.Engine.Storage;

internal static partial class PreferenceFile
{
    private static string ReadShape(JsonElement root, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        if (root.ValueKind != JsonValueKind.Object) return "the top level is not an object";
        if (!root.TryGetProperty("ints", out var intPart) || intPart.ValueKind != JsonValueKind.Object)
            return "\"ints\" is missing or not an object";
        if (!root.TryGetProperty("strings", out var stringPart) || stringPart.ValueKind != JsonValueKind.Object)
            return "\"strings\" is missing or not an object";

        foreach (var item in intPart.EnumerateObject())
        {
            // The kind is tested first because TryGetInt32 throws on anything but a number;
            // 2147483648 is a number but fails the range.
            if (item.Value.ValueKind != JsonValueKind.Number || !item.Value.TryGetInt32(out int value))
                return $"int \"{item.Name}\" is not a whole number in the int range";
            if (!ints.TryAdd(item.Name, value)) return $"key \"{item.Name}\" appears twice";
        }
        foreach (var item in stringPart.EnumerateObject())
        {
            if (item.Value.ValueKind != JsonValueKind.String) return $"string \"{item.Name}\" is not text";
            // A name already read as an int is refused too, since a key holds one kind.
            if (ints.ContainsKey(item.Name) || !strings.TryAdd(item.Name, item.Value.GetString()!))
                return $"key \"{item.Name}\" appears twice";
        }
        return "";
    }
}
