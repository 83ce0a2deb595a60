namespace Pelmora.data;

/// <summary>
/// Where the game counts deeds as they happen (steps, chests, spells cast, dragons escaped...): straight into the
/// achievements of the running game's progress, which store themselves at once. A World without a game has no one
/// to count for.
/// </summary>
public static class achivesDeeds
{
    public static void addCount(achives.achive achive, int val) =>
        IGameData.instance?.getSaves().GetAchives().addCount(achive, val);
}
