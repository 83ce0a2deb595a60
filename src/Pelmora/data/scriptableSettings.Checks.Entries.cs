/*
 * Finds the first catalogue table that is null or holds a null entry and returns a message naming
 * it, or null when there is none. findFault runs it first because the later checks read lengths
 * and row members without testing for null.
 */
namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    // JSON may give null for a table or an entry; the game would only trip over it later.
    private string? checkNoEmptyEntries()
    {
        (string name, object?[]? rows)[] tables =
        [
            ("personType", personType), ("tileDictionary", tileDictionary), ("gameBgs", gameBgs),
            ("spellInfo", spellInfo), ("_enemyDictionary", _enemyDictionary), ("_difficulty", _difficulty),
            ("_diffDragon", _diffDragon), ("dragonsColor", dragonsColor), ("_headerAchives", _headerAchives),
            ("_mainTextAchives", _mainTextAchives), ("costSpell._costSpell", costSpell._costSpell),
            ("chestDictionary.chestViews", chestDictionary.chestViews), ("_itemAtChest._itemChance", _itemAtChest._itemChance),
        ];
        foreach (var (name, rows) in tables)
        {
            // This test must precede the next one: Array.Exists throws on a null array.
            if (rows is null) return $"the table \"{name}\" is missing.";
            if (Array.Exists(rows, r => r is null)) return $"{name} has an empty entry.";
        }
        return null;
    }
}
