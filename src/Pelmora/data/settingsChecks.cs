using System.Text.Json;

namespace Pelmora.data;

/// <summary>
/// The authoring requirements of the catalogue, checked once when it is read: a broken catalogue is refused with
/// the first fault named, rather than tripping the game up later.
/// </summary>
public static class settingsChecks
{
    private static readonly string[] RequiredMembers =
    [
        "personType", "coinController", "colMap", "rowMap", "countMap", "topOffSet", "leftOffset", "tileDictionary",
        "gameBgs", "placesKey", "spellInfo", "costSpell", "_enemyDictionary", "_difficulty", "_diffDragon",
        "chestDictionary", "_templates", "dragonsColor", "_headerAchives", "_mainTextAchives", "_itemAtChest",
    ];

    /// <summary>The first table the text lacks (or gives as null), or null when all are there; not JSON, or not one object, throws.</summary>
    public static string? findMissingMember(string text, string fileName)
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

    /// <summary>The first broken authoring requirement, or null when the catalogue is sound.</summary>
    public static string? findFault(scriptableSettings s) =>
        checkNoEmptyEntries(s) ?? checkGrid(s) ?? checkDifficulty(s) ?? checkDragons(s) ?? checkTiles(s) ?? checkStyles(s) ?? checkPersons(s);

    // JSON may give null for a table or an entry; the game would only trip over it later.
    private static string? checkNoEmptyEntries(scriptableSettings s)
    {
        (string name, object?[]? rows)[] tables =
        [
            ("personType", s.personType), ("tileDictionary", s.tileDictionary), ("gameBgs", s.gameBgs),
            ("spellInfo", s.spellInfo), ("_enemyDictionary", s._enemyDictionary), ("_difficulty", s._difficulty),
            ("_diffDragon", s._diffDragon), ("dragonsColor", s.dragonsColor), ("_headerAchives", s._headerAchives),
            ("_mainTextAchives", s._mainTextAchives), ("costSpell._costSpell", s.costSpell._costSpell),
            ("chestDictionary.chestViews", s.chestDictionary.chestViews), ("_itemAtChest._itemChance", s._itemAtChest._itemChance),
        ];
        foreach (var (name, rows) in tables)
        {
            if (rows is null) return $"the table \"{name}\" is missing.";
            if (Array.Exists(rows, r => r is null)) return $"{name} has an empty entry.";
        }
        return null;
    }

    // The maps text is read with the grid's own size; a catalogue telling another would be believed by nobody.
    // A level draws its map from 0 to countMap - 1: with none promised there is nothing to draw.
    private static string? checkGrid(scriptableSettings s) =>
        s.colMap != scriptableSettings.COL_MAP || s.rowMap != scriptableSettings.ROW_MAP
            ? $"colMap and rowMap are {s.colMap} and {s.rowMap}; the maps are {scriptableSettings.COL_MAP} x {scriptableSettings.ROW_MAP}."
            : s.countMap <= 0 ? $"countMap is {s.countMap}; at least one map must be promised." : null;

    private static string? checkDifficulty(scriptableSettings s)
    {
        var rows = s._difficulty;
        if (rows.Length == 0) return "_difficulty is empty.";
        for (int i = 1; i < rows.Length; i++)
            if (rows[i].atMap < rows[i - 1].atMap)
                return $"_difficulty is not sorted by atMap (row {i}: {rows[i].atMap} after {rows[i - 1].atMap}).";
        if (!Array.Exists(rows, d => d.atMap == scriptableSettings.DIFFICULTY_REPEAT_AT))
            return $"_difficulty has no row at map {scriptableSettings.DIFFICULTY_REPEAT_AT}.";
        foreach (var row in rows)
        {
            if (row._enemy is null || Array.Exists(row._enemy, e => e?.settings is null || e.countEnemy is null))
                return $"_difficulty row at map {row.atMap} has an enemy without settings or counts.";
            foreach (var e in row._enemy)
                if (e.settings.idEnemy < 0 || e.settings.idEnemy >= s._enemyDictionary.Length)
                    return $"_difficulty row at map {row.atMap} uses idEnemy {e.settings.idEnemy}, which has no _enemyDictionary entry.";
        }
        return null;
    }

    private static string? checkDragons(scriptableSettings s)
    {
        var rows = s._diffDragon;
        if (rows.Length == 0) return "_diffDragon is empty.";
        for (int i = 1; i < rows.Length; i++)
            if (rows[i].atMap < rows[i - 1].atMap)
                return $"_diffDragon is not sorted by atMap (row {i}: {rows[i].atMap} after {rows[i - 1].atMap}).";
        return null;
    }

    private static string? checkTiles(scriptableSettings s)
    {
        for (int i = 0; i < s.tileDictionary.Length; i++)
            if (s.tileDictionary[i].images is not { Length: > 0 })
                return $"tileDictionary entry {i} ({s.tileDictionary[i].borderTemplate}) has no images.";
        return null;
    }

    private static string? checkStyles(scriptableSettings s) =>
        s.gameBgs.Length < 2 ? "gameBgs needs the dungeon style at index 0 and at least one normal style after it." : null;

    private static string? checkPersons(scriptableSettings s) => s.personType.Length == 0 ? "personType is empty." : null;
}
