/*
 * Follows an achievement's gift in a running level, from the count that earns it to the marker
 * that holds it and the window where the prize is taken. The tests raise the count through
 * achivesDeeds, let frames run so the gift can fly, and then read the marker's existGift and its
 * child count. The second test shares one store between two games to show that an untaken prize
 * outlives the level.
 */
using Pelmora.data;
using Pelmora.meta;
using Pelmora.Tests.shell;

namespace Pelmora.Tests.meta;

public class GiftMarkerTests
{
    [Fact]
    public void ALevelReachedInPlay_SendsAGiftToTheMarker_WhichOpensTheAchievementsPaused_AndIsClearedWhenAllIsTaken()
    {
        using var g = GameLevel.Open();
        var marker = g.World.Objects.FindFirst<giftForAchieve>()!;
        Assert.False(marker.existGift);
        var chests = g.Saves.GetAchives().getAchives(achives.achive.openChest);
        // Adding the whole needForNextStep to a fresh ladder reaches its next level in one call.
        achivesDeeds.addCount(achives.achive.openChest, chests.needForNextStep);
        g.Game.RunFrames(1);
        var flying = g.World.Objects.FindAll<Pelmora.Engine.Animation.Animator>().Single(a => a.gameObject.name == "gift").gameObject;
        // The gift becomes the marker's child only on landing, so its parent tells a flying gift
        // from one that has arrived.
        Assert.NotSame(marker.transform, flying.transform.parent);
        g.Game.RunSeconds(2);
        Assert.True(marker.existGift);
        Assert.Same(marker.transform, flying.transform.parent);

        marker.click();
        g.Game.RunFrames(1);
        Assert.Equal(0, g.World.Time.timeScale);
        var window = g.World.Objects.FindFirst<achiveWindowController>()!;
        Assert.False(window.exitIco!.activeSelf);
        Assert.True(window.arrow!.activeSelf);
        window.getCells().OfType<CellAchivesNotOpen>().Single(c => c.steps != null).click();
        g.Game.RunFrames(1);
        g.World.Objects.FindFirst<giftWindow>()!.click();
        g.Game.RunFrames(1);
        g.Tap(Pelmora.Engine.Input.Key.Escape); // back to the level, as the arrow does
        g.Game.RunFrames(1);
        Assert.True(window.gameObject.IsDestroyed);
        Assert.False(marker.existGift);
        Assert.Equal(0, marker.transform.childCount);
        Assert.Equal(0, g.World.Time.timeScale); // the pause pane waits for the player
    }

    [Fact]
    public void ASecondLevelReached_DoesNotPileASecondGiftOnTheMarker_AndAWaitingPrizeHasItsGiftInTheNextLevel()
    {
        var store = new Pelmora.Engine.Storage.MemoryPreferenceStore();
        using (var g = GameLevel.Open(store))
        {
            var achievements = g.Saves.GetAchives();
            achivesDeeds.addCount(achives.achive.openChest, achievements.getAchives(achives.achive.openChest).needForNextStep);
            // Two different ladders reach a level here, so two gifts are earned, yet after both
            // have had time to fly the marker must hold one child.
            achivesDeeds.addCount(achives.achive.useWall, achievements.getAchives(achives.achive.useWall).needForNextStep);
            g.Game.RunSeconds(3);
            Assert.Equal(1, g.World.Objects.FindFirst<giftForAchieve>()!.transform.childCount);
        }
        // The first game is disposed at the end of its block, before this one opens on the same
        // store. Nobody took the prizes, so the marker must have its gift from the start.
        using var next = GameLevel.Open(store);
        var marker = next.World.Objects.FindFirst<giftForAchieve>()!;
        Assert.True(marker.existGift);
        Assert.Equal(1, marker.transform.childCount);
    }
}
