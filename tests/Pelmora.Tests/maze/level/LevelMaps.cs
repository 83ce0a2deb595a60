using Pelmora.Tests.maze;

namespace Pelmora.Tests.maze.level;

/// <summary>Hand-made maps: a start on the left of the top row, a road along it to the finish, places below.</summary>
public static class LevelMaps
{
    public const int START = 0, FINISH = 8;

    private static readonly (int, string)[] TopRoad =
        [(START, "00s0"), (1, "2020"), (2, "2020"), (3, "2020"), (4, "2020"), (5, "2020"), (6, "2020"), (7, "2020"), (FINISH, "f000")];

    /// <summary>Six chest places, two dead ends.</summary>
    public static readonly string SixChests = MazeFixtures.map(
        [.. TopRoad, (18, "d000"), (19, "d000"), (20, "d000"), (21, "d000"), (22, "d000"), (23, "d000"), (45, "e000"), (53, "e000")]);

    /// <summary>One chest place, no dead end.</summary>
    public static readonly string NoDeadEnds = MazeFixtures.map([.. TopRoad, (20, "d000")]);

    /// <summary>The road without a start.</summary>
    public static readonly string NoStart = MazeFixtures.map([.. TopRoad[1..]]);

    public static readonly string[] All = [SixChests, NoDeadEnds, NoStart];
}
