/*
 * Checks that coins reach the player's count exactly once and that the counter on screen follows
 * them. There are two paths: addCoin credits the person at once and lets the counter catch up as
 * coins land, while addNewCoin and coins picked up from the map credit only when their flight
 * ends. The counter has a goal, which landing coins raise, and a shown number, which rolls towards
 * it. The tests cut flights short in several ways, because the late credit is the part that could
 * be lost or doubled.
 */
using Pelmora.spells.templates;
using Pelmora.data;
using System.Numerics;
using Pelmora.content.art.hud;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.shell;
using Pelmora.spells;

namespace Pelmora.Tests.spells;

public class CoinTests
{
    private static readonly Vector2 MapCoinAt = new(1200, 300);

    /// <summary>Runs frame by frame until the counter has settled, noting every number it said.</summary>
    private static List<int> Watch(SkillBarGame g, coinPane pane, double seconds)
    {
        // The list opens with the number shown before the first frame and grows only on a change,
        // so neighbours always differ. Sixty frames are run for each second asked for.
        var seen = new List<int> { pane.shown };
        for (var i = 0; i < seconds * 60; i++)
        {
            g.RunFrames(1);
            if (pane.shown != seen[^1]) seen.Add(pane.shown);
        }
        return seen;
    }

    [Fact]
    public void The_counter_rolls_up_to_the_coins()
    {
        using var g = new SkillBarGame();
        Assert.Equal("100", g.Pane.text!.text);
        g.Person.addCoin(40);
        var seen = Watch(g, g.Pane, 1);
        Assert.Equal(100, seen[0]);
        Assert.Equal(140, seen[^1]);
        Assert.Equal("140", g.Pane.text.text);
        Assert.True(seen.Count > 5, "it rolls through the numbers between");
        // Equal to its own sorted copy, so the counter never steps back on the way up.
        Assert.Equal(seen.OrderBy(n => n), seen);
    }

    [Fact]
    public void A_shower_credits_at_once_and_the_counter_climbs_as_coins_land()
    {
        using var g = new SkillBarGame();
        g.Coins.addCoin(12, g.Windows, new Vector2(900, 300));
        Assert.Equal(112, g.Person.getCountCoin());
        // The person already has the 12 coins, but the counter's goal has to wait for the first
        // landing.
        Assert.Equal(100, g.Pane.goal);
        var goals = new List<int> { g.Pane.goal };
        for (var i = 0; i < 180; i++)
        {
            g.RunFrames(1);
            if (g.Pane.goal != goals[^1]) goals.Add(g.Pane.goal);
        }
        // The 12 coins land in portions of 5, 5 and 2, which gives goals of 105, 110 and 112.
        Assert.Equal([100, 105, 110, 112], goals);
        Assert.Equal(112, g.Pane.shown);
    }

    [Fact]
    public void A_shower_cut_short_by_a_scene_change_leaves_the_coins_counted()
    {
        using var g = new SkillBarGame();
        g.Coins.addCoin(12, g.Windows, new Vector2(900, 300));
        g.RunFrames(3);
        g.World.Scenes.LoadSceneAsync(AppSettings.scene.menuScene);
        g.RunSeconds(1);
        Assert.Equal(112, g.Person.getCountCoin());
        // A newly made counter must open at the full 112, since the credit was given before the
        // scene went away.
        var fresh = g.World.Content.Instantiate(HudTemplates.COIN_PANE, null)!.GetComponent<coinPane>()!;
        g.RunFrames(1);
        Assert.Equal(112, fresh.shown);
    }

    /// <summary>A map coin with the character walking into it; picked up once, credited when its copy lands.</summary>
    [Fact]
    public void A_map_coin_is_picked_once_and_counts_when_it_lands()
    {
        using var g = new SkillBarGame();
        var coin = g.World.Content.Instantiate(HudTemplates.COIN_MAP, g.Items)!;
        coin.transform.position = MapCoinAt;
        // Has a body and a collider like something that could touch the coin, and stands right on
        // it, so only a check of who is touching can keep the coin there.
        var stranger = g.World.CreateObject("enemy", g.Items, rect: true);
        stranger.AddComponent<Rigidbody2D>();
        stranger.AddComponent<CircleCollider2D>().radius = 30;
        stranger.transform.position = MapCoinAt;
        g.RunFrames(3);
        Assert.False(coin.IsDestroying, "only the character picks coins up");

        g.Character.transform.position = MapCoinAt;
        g.RunFrames(2);
        Assert.True(coin.IsDestroyed || coin.IsDestroying);
        // The pickup removes the coin from the map but leaves the count at 100 until the flying
        // copy lands.
        Assert.Equal(100, g.Person.getCountCoin());
        var flight = Assert.Single(g.World.Objects.FindAll<coinsFlight>());

        // The character steps off and back on while the copy is in the air. A second pickup would
        // make the final count 102 instead of 101.
        g.Character.transform.position = SkillBarGame.CharacterAt;
        g.RunFrames(2);
        g.Character.transform.position = MapCoinAt;
        g.RunSeconds(3);
        Assert.True(flight.credited);
        Assert.Equal(101, g.Person.getCountCoin());
        Assert.Empty(g.World.Objects.FindAll<coinsFlight>());
        Assert.Equal(101, g.Pane.shown);
    }

    /// <summary>
    /// The ways a flight is ended. The last one lets the coin land first, so it catches a second
    /// credit given during the clean-up, while the others catch a lost one.
    /// </summary>
    public enum Cut { counterGone, coinGone, sceneChange, landedThenSceneChange }

    /// <summary>A flying map coin is never lost and never counted twice, however its flight ends.</summary>
    [Theory]
    [InlineData(Cut.counterGone)]
    [InlineData(Cut.coinGone)]
    [InlineData(Cut.sceneChange)]
    [InlineData(Cut.landedThenSceneChange)]
    public void A_flying_coin_counts_exactly_once(Cut cut)
    {
        using var g = new SkillBarGame();
        var flying = g.Coins.addNewCoin(3, g.Windows, new Vector2(300, 100))!;
        // Five frames in, the coin is still flying and nothing has been credited yet, so the cut
        // comes before the landing.
        g.RunFrames(5);
        Assert.Equal(100, g.Person.getCountCoin());
        switch (cut)
        {
            case Cut.counterGone: g.World.Destroy(g.Pane.gameObject); break;
            case Cut.coinGone: g.World.Destroy(flying); break;
            case Cut.sceneChange: g.World.Scenes.LoadSceneAsync(AppSettings.scene.menuScene); break;
            case Cut.landedThenSceneChange:
                g.RunSeconds(3);
                Assert.Equal(103, g.Person.getCountCoin());
                g.World.Scenes.LoadSceneAsync(AppSettings.scene.menuScene);
                break;
        }
        g.RunSeconds(3);
        Assert.Equal(103, g.Person.getCountCoin());
        // The credit must reach the stored person as well as the one in memory, or it would be
        // lost at the next start.
        Assert.Contains("\"countCoin\":103", g.Game.Store.GetString("PERSON_SLOT"));
        Assert.Empty(g.World.Objects.FindAll<coinsFlight>());
    }

    [Fact]
    public void With_no_counter_a_map_coin_counts_at_once()
    {
        using var g = new SkillBarGame();
        // The menu under the test's screen has its counter too.
        foreach (var pane in g.World.Objects.FindAll<coinPane>()) g.World.Destroy(pane.gameObject);
        // Lets the destroyed counters go before the coin is added. With none to fly to, no flying
        // coin is made and the 2 coins are credited directly.
        g.RunFrames(1);
        Assert.Null(g.Coins.addNewCoin(2, g.Windows, Vector2.Zero));
        Assert.Equal(102, g.Person.getCountCoin());
    }
}
