using Pelmora.data;
using System.Text.Json;
using Pelmora.Engine.Serialization;

namespace Pelmora.maze;

/// <summary>What the maps checker needs of the settings file: the place keys, the drawn codes, the map count.</summary>
public sealed class mapCheckSettings
{
    private static readonly string[] RotationLists = { "nameR0", "nameR90", "nameR180", "nameR270" };

    public required placesKey keys { get; init; }

    public required IReadOnlySet<string> drawnCodes { get; init; }

    public required int countMap { get; init; }

    public mapChecker checker() => new(keys, drawnCodes, countMap);

    /// <summary>
    /// The game's own catalogue as the checker sees it, so the start-up check and MapTool judge alike;
    /// place keys the checker cannot work with become an <see cref="InvalidDataException"/> saying what is wrong.
    /// </summary>
    public static mapCheckSettings of(scriptableSettings settings)
    {
        var keys = settings.placesKey ?? throw new InvalidDataException("bad settings: placesKey is missing");
        checkKeys(keys);
        var codes = new HashSet<string>(StringComparer.Ordinal);
        foreach (var group in settings.tileDictionary)
            for (int r = 0; r < RotationLists.Length; r++)
                foreach (string name in group.namesAt(r) ?? []) codes.Add(name ?? "");
        return new mapCheckSettings { keys = keys, drawnCodes = codes, countMap = settings.countMap };
    }

    /// <summary>Reads the settings text; any fault becomes an <see cref="InvalidDataException"/> saying what is wrong.</summary>
    public static mapCheckSettings parse(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.GetProperty("colMap").GetInt32() != mapCode.COL_MAP || root.GetProperty("rowMap").GetInt32() != mapCode.ROW_MAP)
                throw new InvalidDataException("bad settings: colMap and rowMap must be " + mapCode.COL_MAP + " and " + mapCode.ROW_MAP);
            var keys = Json.Deserialize<placesKey>(root.GetProperty("placesKey").GetRawText());
            checkKeys(keys);

            var codes = new HashSet<string>(StringComparer.Ordinal);
            foreach (var group in root.GetProperty("tileDictionary").EnumerateArray())
                foreach (string list in RotationLists)
                    if (group.TryGetProperty(list, out var names))
                        foreach (var name in names.EnumerateArray()) codes.Add(name.GetString() ?? "");
            return new mapCheckSettings { keys = keys, drawnCodes = codes, countMap = root.GetProperty("countMap").GetInt32() };
        }
        catch (Exception e) when (e is JsonException or JsonFormatException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("bad settings: " + e.Message, e);
        }
    }

    // A key the checker cannot look for would let every map pass, or fail, for the wrong reason.
    private static void checkKeys(placesKey keys)
    {
        if (keys.personPos is null) throw new InvalidDataException("bad settings: placesKey has no personPos list");
        var placeKeys = keys.personPos.Concat(new[] { keys.finish, keys._chestPlace, keys.deadEndPlace });
        if (placeKeys.Any(string.IsNullOrEmpty))
            throw new InvalidDataException("bad settings: placesKey needs non-empty personPos, finish, _chestPlace and deadEndPlace");
    }
}
