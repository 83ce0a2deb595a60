/*
 * Exercises the achievement counters in memory, from counting a deed to taking its prize. A gain
 * goes through addCurrent, which may reach a level and put its index on noTakeIndex, and
 * getCurrPrize later takes it off again. The Doubling and Fixed helpers build the two kinds of
 * ladder, and the last test puts the dictionary on top of them. Levels are indexed from 0, while
 * prize rows and whatGiveAtthislvl count from 1.
 */
using Pelmora.data;
using Pelmora.Engine.Hosting;

namespace Pelmora.Tests.meta;

/// <summary>The counters and their ladders: when a level is reached, what it pays, how a prize is taken.</summary>
public class AchievementLadderTests
{
    private readonly World _world = new();
    private int _saves;

    /// <summary>
    /// The test framework builds a new instance for each test case, so _saves starts at 0 every
    /// time.
    /// </summary>
    public AchievementLadderTests() => achives.OnNeedSaveAchive += () => _saves++;

    private static achives Doubling(int start) => new() { _achive = achives.achive.steps, startStep = start, needForNextStep = start };

    private static achives Fixed(params int[] ladder) =>
        new() { _achive = achives.achive.openChest, startStep = ladder[0], needForNextStep = ladder[0], fixedStep = [.. ladder] };

    [Theory]
    // counter before, gains, levels reached on the way, the next level's count after
    [InlineData(9, new[] { 1 }, new[] { true }, 20)]
    [InlineData(9, new[] { 35 }, new[] { true }, 20)]
    [InlineData(9, new[] { 35, 1 }, new[] { true, true }, 40)]
    [InlineData(0, new[] { 5, 4 }, new[] { false, false }, 10)]
    public void Doubling_ReachesOneLevelACall_AndDoublesTheNext(int before, int[] gains, bool[] reached, int next)
    {
        var a = Doubling(10);
        a.currentCount = before;
        // ToArray makes the calls run here and in order, before the state is checked. With 9 and
        // gains 35 and 1, the count 44 reaches only level 10 and the next becomes 20; the second
        // call, at 45, reaches 20 and the next becomes 40.
        Assert.Equal(reached, gains.Select(a.addCurrent).ToArray());
        Assert.Equal(next, a.needForNextStep);
        Assert.Equal(reached.Count(r => r), a.lastIndex);
        Assert.Equal(Enumerable.Range(0, a.lastIndex), a.noTakeIndex);
        Assert.Equal([10, 20, 40, 80], Enumerable.Range(0, 4).Select(a.getMaxCountAtThisIndex));
    }

    [Fact]
    public void FixedLadder_AJumpGrantsOneLevel_AndTheLastLevelEndsTheLadder()
    {
        var a = Fixed(5, 15, 30);
        Assert.True(a.addCurrent(20));
        // 20 passes both 5 and 15 but grants one level, and the next target is 30, the first step
        // above the count.
        Assert.Equal((1, 30), (a.lastIndex, a.needForNextStep));
        Assert.True(a.addCurrent(10));
        // A next step of 0 marks the finished ladder. Later gains still add up, 30 + 1000 = 1030,
        // but reach nothing.
        Assert.Equal((2, 0), (a.lastIndex, a.needForNextStep));
        Assert.True(a.ReachedLastStep());
        Assert.False(a.addCurrent(1000));
        Assert.Equal((2, 1030), (a.lastIndex, a.currentCount));
        // An index past the ladder still gets an answer: 40 for index 3, which is 5 doubled three
        // times.
        Assert.Equal([5, 15, 30, 40], new[] { 0, 1, 2, 3 }.Select(a.getMaxCountAtThisIndex));
    }

    [Fact]
    public void EveryChange_AsksForASave_ATakenPrizeToo_ButNotAPrizeThatDoesNotWait()
    {
        var a = Fixed(1, 2);
        a.addCurrent(1);
        // A gain of zero asks for a save as well, which makes two.
        a.addCurrent(0);
        Assert.Equal(2, _saves);
        Assert.NotNull(a.getCurrPrize(0));
        Assert.Equal(3, _saves);
        Assert.Null(a.getCurrPrize(0));
        Assert.Null(a.getCurrPrize(7));
        Assert.Equal(3, _saves);
    }

    [Fact]
    public void TakingAPrize_RemovesEveryMarkOfIt_AndAnswersTheRowOfItsLevel()
    {
        var a = Fixed(1, 2, 3);
        a._steps = [new steps { indexAcive = 2, _whatGive = AchivesDictionary.whatGive.fireBall, countGive = 3 }];
        a.lastIndex = 3;
        a.noTakeIndex = [1, 2, 1];
        // Index 1 is the second level, so it finds the row whose indexAcive is 2.
        var prize = a.getCurrPrize(1)!;
        Assert.Equal((AchivesDictionary.whatGive.fireBall, 3), (prize._whatGive, prize.countGive));
        Assert.Equal([2], a.noTakeIndex);
        Assert.True(a.isExistNewAchievement());
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(5, 60)]
    public void ALevelWithoutAPrizeRow_PaysCoins(int level, int coins)
    {
        // Both cases fit 10 coins plus 10 for each level number.
        var prize = Doubling(10).whatGiveAtthislvl(level);
        Assert.Equal((AchivesDictionary.whatGive.coin, coins, level), (prize._whatGive, prize.countGive, prize.indexAcive));
    }

    [Fact]
    public void TheDictionary_CountsOnTheFirstOfAKind_TellsOfNewLevels_AndIgnoresKindsItLacks()
    {
        var dictionary = new AchivesDictionary { achivesDictionary = [Fixed(2, 4), Fixed(1)] };
        var told = new List<achives.achive>();
        dictionary.onGetNewAchives += told.Add;
        dictionary.addCount(achives.achive.openChest, 1);
        dictionary.addCount(achives.achive.openChest, 1);
        dictionary.addCount(achives.achive.useWall, 5);
        // Counts 1 and 2 against a first step of 2: only the second call tells, and the unknown
        // kind tells nothing.
        Assert.Equal([achives.achive.openChest], told);
        Assert.Equal((2, 0), (dictionary.achivesDictionary[0].currentCount, dictionary.achivesDictionary[1].currentCount));
        Assert.True(dictionary.isExistNewAchievements());
        var standIn = dictionary.getAchives(achives.achive.useWall);
        Assert.DoesNotContain(standIn, dictionary.achivesDictionary);
        Assert.Equal(achives.achive.useWall, standIn._achive);
    }
}
