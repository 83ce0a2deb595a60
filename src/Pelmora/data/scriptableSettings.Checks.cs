/*
 * Tests the loaded tables against the rules that lookups by map number, enemy id and style depend
 * on. findFault chains the checks with ??, so the first message ends the run and null means that
 * every check passed. The entry check has to stay in front, since the others use tables and rows
 * without null tests.
 */
namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The first broken authoring requirement, or null when the catalogue is sound.</summary>
    private string? findFault() =>
        checkNoEmptyEntries() ?? checkDifficulty() ?? checkDragons() ?? checkTiles() ?? checkStyles() ?? checkPersons();

    private string? checkDifficulty()
    {
        if (_difficulty.Length == 0) return "_difficulty is empty.";
        // Equal neighbours pass: atMap 1, 5, 5 is in order, while 1, 5, 4 is reported at row 2.
        for (int i = 1; i < _difficulty.Length; i++)
            if (_difficulty[i].atMap < _difficulty[i - 1].atMap)
                return $"_difficulty is not sorted by atMap (row {i}: {_difficulty[i].atMap} after {_difficulty[i - 1].atMap}).";
        // The match must be exact: rows at 10 and 20 alone are refused, as neither starts at 15.
        if (!Array.Exists(_difficulty, d => d.atMap == DIFFICULTY_REPEAT_AT))
            return $"_difficulty has no row at map {DIFFICULTY_REPEAT_AT}.";
        foreach (var row in _difficulty)
        {
            if (row._enemy is null || Array.Exists(row._enemy, e => e?.settings is null || e.countEnemy is null))
                return $"_difficulty row at map {row.atMap} has an enemy without settings or counts.";
            // An id is an index into _enemyDictionary, and getEnemyById uses it without a range
            // test. With 3 entries, 0 to 2 pass and 3 is refused.
            foreach (var e in row._enemy)
                if (e.settings.idEnemy < 0 || e.settings.idEnemy >= _enemyDictionary.Length)
                    return $"_difficulty row at map {row.atMap} uses idEnemy {e.settings.idEnemy}, which has no _enemyDictionary entry.";
        }
        return null;
    }

    private string? checkDragons()
    {
        if (_diffDragon.Length == 0) return "_diffDragon is empty.";
        for (int i = 1; i < _diffDragon.Length; i++)
            if (_diffDragon[i].atMap < _diffDragon[i - 1].atMap)
                return $"_diffDragon is not sorted by atMap (row {i}: {_diffDragon[i].atMap} after {_diffDragon[i - 1].atMap}).";
        return null;
    }

    private string? checkTiles()
    {
        // The pattern fails for null as well as for an empty array.
        for (int i = 0; i < tileDictionary.Length; i++)
            if (tileDictionary[i].images is not { Length: > 0 })
                return $"tileDictionary entry {i} ({tileDictionary[i].borderTemplate}) has no images.";
        return null;
    }

    private string? checkStyles() =>
        gameBgs.Length < 2 ? "gameBgs needs the dungeon style at index 0 and at least one normal style after it." : null;

    private string? checkPersons() => personType.Length == 0 ? "personType is empty." : null;
}
