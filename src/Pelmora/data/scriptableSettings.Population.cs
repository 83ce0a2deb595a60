namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The first map number of the row that the last row's own map number is sent back to.</summary>
    public const int DIFFICULTY_REPEAT_AT = 15;

    /// <summary>The first map number the dragon rows cycle back to once map numbers pass the last row.</summary>
    public const int DRAGON_REPEAT_AT = 40;

    /// <summary>
    /// The enemy row of a map number: the last row whose <c>atMap</c> is not above it. The last row's own map
    /// number gets the row of map 15 instead, a breather before the hardest row; map numbers below the first
    /// row get the first row.
    /// </summary>
    public difficulty getDifficulty(int currMap)
    {
        var last = _difficulty[^1];
        if (currMap == last.atMap) return Array.Find(_difficulty, d => d.atMap == DIFFICULTY_REPEAT_AT) ?? last;
        for (int i = _difficulty.Length - 1; i >= 0; i--)
            if (_difficulty[i].atMap <= currMap) return _difficulty[i];
        return _difficulty[0];
    }

    /// <summary>
    /// How many chests of a map get a dragon. Map numbers past the last row fold back so that they cycle
    /// through the rows from map 40 on; below the first row the answer is 1.
    /// </summary>
    public int GetDiffDragon(int currMap)
    {
        int top = int.MinValue;
        foreach (var row in _diffDragon) top = Math.Max(top, row.atMap);
        // A table whose rows all start at map 0 or below has nothing to fold over (and would divide by 0).
        if (top > 0 && currMap > top) currMap = (currMap - top) % top + DRAGON_REPEAT_AT;
        for (int i = _diffDragon.Length - 1; i >= 0; i--)
            if (_diffDragon[i].atMap <= currMap) return _diffDragon[i].count;
        return 1;
    }

    /// <summary>Template name of the enemy kind with that id.</summary>
    public string getEnemyById(int enemyId) => _enemyDictionary[enemyId].body;
}
