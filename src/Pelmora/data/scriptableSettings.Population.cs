namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The first map number of the row that the last row's own map number is sent back to.</summary>
    public const int DIFFICULTY_REPEAT_AT = 15;

    /// <summary>The first map number the dragon rows cycle back to once map numbers pass the last row.</summary>
    public const int DRAGON_REPEAT_AT = 40;

    /// <summary>The enemy row of a map number.</summary>
    public difficulty getDifficulty(int currMap) => settingsQueries.difficultyAt(_difficulty, currMap);

    /// <summary>How many chests of a map get a dragon.</summary>
    public int GetDiffDragon(int currMap) => settingsQueries.dragonsAt(_diffDragon, currMap);

    /// <summary>Template name of the enemy kind with that id.</summary>
    public string getEnemyById(int enemyId) => _enemyDictionary[enemyId].body;
}
