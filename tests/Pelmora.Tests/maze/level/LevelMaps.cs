using Pelmora.Tests.maze;

namespace Pelmora.Tests.maze.level;

/// <summary>Hand-made maps: a start on the left of the top row, a road along it to the finish, places below.</summary>
public static class LevelMaps
{
    public const int START = 0, FINISH = 8;

    private static readonly (int, string)[] TopRoad =
        [(START, "00s0"), (1, "2020"), (2, "2020"), (3, "2020"), (4, "2020"), (5, "2020"), (6, "2020"), (7, "2020"), (FINISH, "f000")];

    /// <summary>
    /// Six chest places and two dead ends on the roads, as the maps checker wants a map, so the whole game starts
    /// on it: the top road's cells 1 to 7 fork downwards, chests hang below cells 1 to 6, and below cell 7 a fork
    /// leads to a dead end on the right (cell 17) and one further down (cell 25).
    /// </summary>
    public static readonly string SixChestsOnRoads = MazeFixtures.map(
    [
        (START, "00s0"), (1, "6035"), (2, "6035"), (3, "6035"), (4, "6035"), (5, "6035"), (6, "6035"), (7, "6035"), (FINISH, "f000"),
        (10, "0d00"), (11, "0d00"), (12, "0d00"), (13, "0d00"), (14, "0d00"), (15, "0d00"),
        (16, "0356"), (17, "e000"), (25, "0e00"),
    ]);

    // The maps below break the maps' rules (their places lie off the roads; one has no dead end, one no start):
    // the start-up refuses them in the maps file, so only a TestLevel plays them, for the level's own workings
    // and guards.

    /// <summary>Six chest places, two dead ends.</summary>
    public static readonly string SixChests = MazeFixtures.map(
        [.. TopRoad, (18, "d000"), (19, "d000"), (20, "d000"), (21, "d000"), (22, "d000"), (23, "d000"), (45, "e000"), (53, "e000")]);

    /// <summary>One chest place, no dead end.</summary>
    public static readonly string NoDeadEnds = MazeFixtures.map([.. TopRoad, (20, "d000")]);

    /// <summary>The road without a start.</summary>
    public static readonly string NoStart = MazeFixtures.map([.. TopRoad[1..]]);

    public static readonly string[] All = [SixChests, NoDeadEnds, NoStart];
}
