/*
 * Tests how steps are counted from the character's distance to the finish. The count is the map's
 * starting count plus the best approach so far, so turning back costs nothing. Tests place the
 * body at chosen points with At while game time is stopped, and the expected figures come from
 * Manhattan, a separate calculation of the same distance.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.maze.level;
using Pelmora.maze.steps;

namespace Pelmora.Tests.maze.steps;

public class StepPanelTests
{
    /// <summary>Puts the body at a point and lets the counter look once (game time stopped: nothing else moves).</summary>
    private static long At(Tests.maze.level.LevelGame game, Vector2 point)
    {
        game.Body().position = point;
        game.Game.RunFrames(1);
        return game.Saves.getCountStep();
    }

    /// <summary>
    /// Math.Round takes halves to the even neighbour, which is the rounding the panel's own
    /// distance must show in the last test.
    /// </summary>
    private static int Manhattan(Vector2 a, Vector2 b) => (int)(Math.Round(Math.Abs(a.X - b.X)) + Math.Round(Math.Abs(a.Y - b.Y)));

    [Fact]
    public void TheCount_GrowsOnlyWithTheBestApproach_AndNeverBelowTheMapsStart()
    {
        using var game = StepsLevel.Open();
        game.Saves.setCountStep(1000);
        // The reload makes the new map take 1000 as its starting count.
        game.Reload(0);
        game.World.Time.timeScale = 0;
        var finish = game.FinishCentre();
        var start = game.Body().position;
        var full = Manhattan(start, finish);
        Assert.Equal(full, game.Panel().MaxDistance);
        // A long enough way guarantees that the points 450 and 150 from the finish are both nearer
        // than the start.
        Assert.True(full > 900);

        Assert.Equal(1000, At(game, start));
        Assert.Equal(1000 + full - 450, At(game, finish - new Vector2(450, 0)));
        // Returning to the start, and then going even further away, keeps the best approach of
        // 450; only the point at 150 adds another 300.
        Assert.Equal(1000 + full - 450, At(game, start));
        Assert.Equal(1000 + full - 450, At(game, start - new Vector2(200, 60)));
        Assert.Equal(1000 + full - 150, At(game, finish - new Vector2(150, 0)));

        game.Saves.setCountStep(1234567);
        Assert.Equal("1 234 567", game.Panel().stepsText!.text);
    }

    [Fact]
    public void InTheDungeon_WalkingCountsNothing()
    {
        using var game = StepsLevel.Open();
        game.Saves.setCountStep(70);
        game.Reload(0);
        game.World.Time.timeScale = 0;
        game.Level._isDungeon = true;
        Assert.Equal(70, At(game, game.FinishCentre() - new Vector2(150, 0)));
    }

    [Fact]
    public void SentBackAMap_TheCountDropsByThatMapsWholeDistance_NotBelowZero_AndWalkingItAgainEarnsItBack()
    {
        using var game = StepsLevel.Open();
        game.ClearEnemies();
        game.World.Time.timeScale = 0;
        var fullA = game.Panel().MaxDistance;
        At(game, game.FinishCentre() - new Vector2(300, 0));
        var beforeB = game.Saves.getCountStep();
        Assert.Equal(fullA - 300, beforeB);

        // Into the gate: the next map comes with the count it had.
        game.World.Time.timeScale = 1;
        game.Body().position = game.Level.getPortals()[1].transform.position;
        game.Game.RunFrames(3);
        Assert.Equal(2, game.Level._lastMaps.maps.Count);
        game.ClearEnemies();
        game.World.Time.timeScale = 0;
        // The jump into the gate earns nothing: the next map starts from the count reached 300
        // short of the finish.
        Assert.Equal(beforeB, game.Panel().countStepBefore);
        Assert.Equal(beforeB + game.Panel().MaxDistance - 600, At(game, game.FinishCentre() - new Vector2(600, 0)));

        game.Level.OnCatchEnemyPerson(GameSceneController.CATCH_GO_TO_BACK);
        // With a distance of 1000 on the first map, 700 steps were earned there, so the base
        // becomes 700 - 1000 = -300. The shown count stops at 0, and walking the full 1000 again
        // brings it back to 700.
        Assert.Equal(beforeB - fullA, game.Panel().countStepBefore);
        Assert.Equal(0, At(game, game.Body().position));
        Assert.Equal(beforeB, At(game, game.FinishCentre()));
    }

    /// <summary>
    /// In the last row 120.4 becomes 120 and 30.6 becomes 31, together 151; the sign of an offset
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData(150.5f, 0f, 150)] // halves go to the even neighbour
    [InlineData(151.5f, 0f, 152)]
    [InlineData(0.5f, 0.5f, 0)] // each axis is rounded before adding
    [InlineData(-120.4f, 30.6f, 151)]
    public void Distance_RoundsEachAxisHalfToEven(float dx, float dy, int steps) =>
        Assert.Equal(steps, stepPanel.manhattan(new Vector2(1000, 500), new Vector2(1000 + dx, 500 + dy)));
}
