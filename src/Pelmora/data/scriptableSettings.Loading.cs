using System.Text.Json;
using Pelmora.Engine.Content;
using Pelmora.Engine.Serialization;
using Pelmora.Engine.Timing;
using Pelmora.shell;

namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    public const string FILE_NAME = "settings.json";

    private static readonly string[] RequiredMembers =
    [
        "personType", "coinController", "colMap", "rowMap", "countMap", "topOffSet", "leftOffset", "tileDictionary",
        "gameBgs", "placesKey", "spellInfo", "costSpell", "_enemyDictionary", "_difficulty", "_diffDragon",
        "chestDictionary", "_templates", "dragonsColor", "_headerAchives", "_mainTextAchives", "_itemAtChest",
    ];

    /// <summary>Reads the catalogue from the data folder and gives it the clock; faults throw <see cref="GameDataException"/>.</summary>
    public static scriptableSettings FromDataFolder(DataFolder data, IClock clock)
    {
        if (!data.Exists(FILE_NAME)) throw new GameDataException($"{FILE_NAME}: the file is missing from {data.Path}.");
        var settings = FromJson(data.ReadText(FILE_NAME), FILE_NAME);
        settings.setClock(clock);
        return settings;
    }

    /// <summary>Reads and checks a catalogue text; every fault names the file and what is wrong.</summary>
    public static scriptableSettings FromJson(string text, string fileName)
    {
        string? missing = findMissingMember(text, fileName);
        if (missing is not null) throw new GameDataException($"{fileName}: the table \"{missing}\" is missing.");
        if (!Json.TryDeserialize<scriptableSettings>(text, out var settings, out string error))
            throw new GameDataException($"{fileName}: {error}");
        string? fault = settings.findFault();
        if (fault is not null) throw new GameDataException($"{fileName}: {fault}");
        return settings;
    }

    private static string? findMissingMember(string text, string fileName)
    {
        try
        {
            using var doc = JsonDocument.Parse(text ?? "");
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new GameDataException($"{fileName}: the catalogue must be one JSON object.");
            foreach (string name in RequiredMembers)
                if (!doc.RootElement.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null)
                    return name;
            return null;
        }
        catch (JsonException e)
        {
            throw new GameDataException($"{fileName}: not valid JSON: {e.Message}", e);
        }
    }
}
