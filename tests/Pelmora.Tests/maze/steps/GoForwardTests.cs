/*
 * Tests the window that counts up to the steps still missing for the next medal. Open prepares the
 * steps achievement, creates the window and runs one frame, so each test starts with the window
 * already set up. The window stops game time while it shows, which is why its count and its
 * closing must run on real time.
 */
using Pelmora.data;
using Pelmora.Engine.UI;
using Pelmora.maze.steps;

namespace Pelmora.Tests.maze.steps;

public class GoForwardTests
{
    private static GoForwardController Open(TestGame game, int lastIndex, int currentCount, List<int>? fixedStep = null, int startStep = 0)
    {
        var walked = StepsMenu.Saves.GetAchives().achivesDictionary.Single(a => a._achive == achives.achive.steps);
        walked.lastIndex = lastIndex;
        walked.currentCount = currentCount;
        // The authored counts stay as they are unless a caller passes its own, and then both
        // fields are set together.
        if (fixedStep != null || startStep > 0)
        {
            walked.fixedStep = fixedStep;
            walked.startStep = startStep;
        }
        var window = game.World.Content.Instantiate(GoForwardController.TEMPLATE, StepsMenu.Screen(game))!.GetComponent<GoForwardController>()!;
        window.wordsList = ["goForward/word1"]; // the header is drawn from the list
        game.RunFrames(1);
        return window;
    }

    [Fact]
    public void TheMissingSteps_CountUpOnRealTimeWhileTheGameStands_ThenTheButtonClosesAndTheGameGoesOn()
    {
        using var game = StepsMenu.Open();
        // The target is 200 - 80 = 120, the number the count must end on.
        var window = Open(game, lastIndex: 1, currentCount: 80); // the second medal is at 200 steps
        Assert.Equal(0f, game.World.Time.timeScale);
        Assert.Equal("Great!", window._headerWord!.text);
        Assert.Equal("2", window.parentCellAchives!.gameObject.GetComponentInChildren<Text>()!.text);
        Assert.True(game.Sink.Contains("max:200 curr:80"));
        Assert.NotNull(window.transform.Find(GoForwardController.TICK_OBJECT));

        game.RunSeconds(1);
        // Between 1 and 119 means that the count has started but not yet arrived, although game
        // time is stopped.
        Assert.InRange(window.shownNumber, 1, 119);
        Assert.False(window.countDone);
        game.RunSeconds(2);
        Assert.True(window.countDone);
        Assert.Equal("120", window.stepNum!.text);
        Assert.Null(window.transform.Find(GoForwardController.TICK_OBJECT));

        // It stays (replaying its quiet part) until its button is pressed.
        game.RunSeconds(5);
        Assert.False(window.gameObject.IsDestroyed);
        window.clickClose();
        // Closing takes a moment, so the window is gone and game time runs again only after this
        // wait.
        game.RunSeconds(0.5);
        Assert.True(window.gameObject.IsDestroyed);
        Assert.Equal(1f, game.World.Time.timeScale);
    }

    /// <summary>
    /// The first medal is at 50 steps, so a count of 10 leaves 40. At index 1 the medal is at 200,
    /// and 260 steps give 0, not -60.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0)] // exactly at the medal's count
    [InlineData(1, 260, 0)] // counted past a level not yet reached: nothing is missing, not a negative count
    [InlineData(0, 10, 40)]
    public void TheCountUp_EndsAtTheStepsMissing_AtOnceWhenNoneAreMissing(int lastIndex, int currentCount, long missing)
    {
        using var game = StepsMenu.Open();
        var window = Open(game, lastIndex, currentCount);
        Assert.Equal(missing == 0, window.countDone);
        game.RunSeconds(3);
        Assert.Equal(missing, window.shownNumber);
    }

    /// <summary>
    /// Starting from 10, index 0 gives 10 and index 3 gives 10 * 2 * 2 * 2 = 80.
    /// </summary>
    [Theory]
    [InlineData(3, 80)]
    [InlineData(0, 10)]
    public void WithoutAuthoredCounts_EachLevelDoublesTheFirst(int index, long count) =>
        Assert.Equal(count, GoForwardController.countAtLevel(new achives { startStep = 10 }, index));
}
