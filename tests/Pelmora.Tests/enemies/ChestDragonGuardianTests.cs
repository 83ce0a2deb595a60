using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.enemies;

/// <summary>The guardian dragon of a closed chest on a level: its rhythm, its flame, and what the flame costs.</summary>
public class ChestDragonGuardianTests
{
    private const double Frame = 1 / 60.0, Slack = 3 * Frame;

    // A show: the flame starts 0.9 s in and ends 1.2 s later; the show ends 2.85 s in, and the next one starts 5 s after.
    private const double Fire = 0.9, Flame = 1.2, Cycle = 2.85 + 5;

    [Fact]
    public void Guardian_BreathesOnItsRhythm_EveryFlameEnds_AndTouchingTheCharacterCostsItsCoins()
    {
        using var g = new ChestDragonLevel();
        var chest = g.Chest(ChestDragonLevel.END_NOOK, thing.dragon2);
        g.Person.setCoin(4);
        g.Put(ChestDragonLevel.OnRoad(chest, 220));
        var guard = chest.GetComponent<catchDragon>()!;
        var dragon = guard.dragonObj!;
        Assert.Equal(chest.transform.position, dragon.transform.position);
        Assert.Same(g.Level.getItemContent(), dragon.transform.parent);
        Assert.Contains(dragon, g.Level.otherObjects);
        Assert.Equal(chest.transform.GetSiblingIndex() - 1, dragon.transform.GetSiblingIndex()); // it peeks from behind
        // Set up a frame ago at minus up to 1.5 s: the first show comes when the count passes 5 s.
        Assert.InRange(guard.secondCurr, -catchDragon.WAIT_FIRST_DRAGON, 2 * Frame);
        var firstFire = g.World.Time.time + (guard.secontMax - guard.secondCurr) + Fire;

        var flame = guard.triggerDragon!.collider!;
        var spans = new List<(double on, double off)>();
        RunBreaths(g, flame, spans, 2);
        g.Put(ChestDragonLevel.OnRoad(chest, 95)); // in reach, but not yet at the chest
        RunBreaths(g, flame, spans, 1);
        Assert.Equal((0, 1), (g.Person.getCountCoin(), g.LostCoins));
        RunBreaths(g, flame, spans, 1);

        Assert.InRange(spans[0].on, firstFire - Slack, firstFire + Slack);
        for (var i = 1; i < spans.Count; i++) Assert.InRange(spans[i].on - spans[i - 1].on, Cycle - Slack, Cycle + Slack);
        // Untouched, the flame lasts until its end; touching the character puts it out at once.
        Assert.All(spans.Take(2), s => Assert.InRange(s.off - s.on, Flame - Slack, Flame + Slack));
        Assert.All(spans.Skip(2), s => Assert.InRange(s.off - s.on, 0, 4 * Frame));
        // 4 coins went at the first touch, with one dropped coin; with none left the second touch takes nothing.
        Assert.Equal((0, 1), (g.Person.getCountCoin(), g.LostCoins));
        Assert.Equal(2, g.Game.Game.Sink.Entries.Count(e => e.ToString().Contains("Catch person")));
        Assert.False(chest.IsOpen());
    }

    [Fact]
    public void Guardian_WhoseChestIsReachedDuringAShow_FinishesIt_AndNeverComesBack()
    {
        using var g = new ChestDragonLevel();
        var chest = g.Chest(ChestDragonLevel.END_NOOK, thing.dragon2);
        g.Put(ChestDragonLevel.OnRoad(chest, 220));
        var guard = chest.GetComponent<catchDragon>()!;
        var shows = 0;
        Listen(guard.dragonObj!, dragonColorController.OPEN_PORTAL, () => shows++);
        for (var i = 0; i < 60 * 8 && shows == 0; i++) g.Game.Game.RunFrames(1);
        Assert.Equal(1, shows);

        g.Put(chest.transform.position);
        Assert.True(chest.IsOpen());
        Assert.True(guard.visibleDragon);
        g.Game.Game.RunSeconds(3);
        Assert.False(guard.dragonObj!.activeSelf);
        g.Game.Game.RunSeconds(12);
        Assert.Equal(1, shows);
        Assert.False(guard.dragonObj.activeSelf);
    }

    /// <summary>Runs until the flame has gone out this many more times, noting when it was on.</summary>
    private static void RunBreaths(ChestDragonLevel g, Collider2D flame, List<(double, double)> spans, int breaths)
    {
        var want = spans.Count + breaths;
        double? on = null;
        for (var i = 0; i < 60 * 20 && spans.Count < want; i++)
        {
            g.Game.Game.RunFrames(1);
            var t = g.World.Time.time;
            if (flame.enabled && on == null) on = t;
            if (!flame.enabled && on != null)
            {
                spans.Add((on.Value, t));
                on = null;
            }
        }
        Assert.Equal(want, spans.Count);
    }

    private static void Listen(Engine.Scene.GameObject dragon, string moment, Action act) =>
        dragon.GetComponent<endAnimationListerner>()!.addEvent(
            new endAnimationListerner.animationListerner(moment, _ => act(), endAnimationListerner.eventsType.always));
}
