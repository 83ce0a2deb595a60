/*
 * Checks how the autoplay character sets the number of chests it wants to open, and that a freeze
 * reaches its walker. Each test builds its own AutoplayLevel and works on the live component found
 * on the character's body, so the level must exist before the component is looked up.
 */
using Pelmora.characters.autoplay;
using Pelmora.data;
using Pelmora.maze.level;

namespace Pelmora.Tests.characters.autoplay;

public class ChestWishTests
{
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3 })] // from the fewest wanted up to three
    [InlineData(3, new[] { 3 })]
    [InlineData(5, new[] { 5 })]          // all the chests
    public void TheChestsWanted_AreDrawnFromTheFewestUpToThree_AndKept(int lowNeed, int[] values)
    {
        using var a = new AutoplayLevel();
        var wish = a.Body.GetComponent<ChestInteractionAIPerson>()!;
        var seen = new SortedSet<int>();
        for (var i = 0; i < 200; i++)
        {
            wish.lowNeedOpen = lowNeed;
            // The clock moves a little between draws, so the 200 draws do not all fall on one
            // instant.
            a.Game.Host.Clock.Advance(0.001);
            seen.Add(wish.RandomNeedOpenChest());
        }
        // A sorted set yields ascending values, so a missing number fails as surely as an extra
        // one.
        Assert.Equal(values, seen);
        var drawn = wish.NeedOpen;
        wish.lowNeedOpen = 0;
        Assert.Equal(drawn, wish.NeedOpen);
    }

    [Fact]
    public void FinishesWantFewerChests_ExilesAndSendBacksMore_WithinNoneAndAll()
    {
        using var a = new AutoplayLevel();
        var wish = a.Body.GetComponent<ChestInteractionAIPerson>()!;
        wish.lowNeedOpen = 1;
        // From 1, the first finish gives 0 and the second must stay there.
        wish.FinishLvl();
        wish.FinishLvl();
        Assert.Equal(0, wish.lowNeedOpen);

        a.Level.OnCatchEnemyPerson(GameSceneController.CATCH_GO_TO_BACK);
        // Looked up again because the check must read the component on whatever body the level has
        // after the catch.
        wish = a.Body.GetComponent<ChestInteractionAIPerson>()!;
        Assert.Equal(1, wish.lowNeedOpen);
        for (var i = 0; i < 10; i++) wish.AddNeed();
        Assert.Equal(wish.countChest, wish.lowNeedOpen);
    }

    [Fact]
    public void AChestTrapsFreeze_HoldsTheAutoplayMoverToo()
    {
        using var a = new AutoplayLevel();
        a.Person.addActiveBonus(person.spell.frozzen, 5);
        Assert.True(a.Walker._pauseMove);
        a.Person.decSecActiveBonus(person.spell.frozzen, 5);
        Assert.False(a.Walker._pauseMove);
    }
}
