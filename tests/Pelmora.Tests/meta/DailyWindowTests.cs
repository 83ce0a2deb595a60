/*
 * Drives the daily gift window inside the whole running game: a test opens a MenuGame with a gift
 * due, takes or closes a day through the window's own objects, then checks the coins, the stored
 * day number and the count of looping sounds. Another day is reached by moving the stored date
 * back with Yesterday and then calling Restart, which opens a new game on the same store. That
 * order matters, because the date has to be in the store when the next game starts.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Pelmora.audio;
using Pelmora.data;
using Pelmora.meta;

namespace Pelmora.Tests.meta;

public class DailyWindowTests
{
    /// <summary>
    /// A window already being destroyed counts as gone, so a test may ask right after a close.
    /// SingleOrDefault throws when two live windows exist, which makes a doubled window fail the
    /// test too.
    /// </summary>
    private static DilyController? Window(MenuGame g) => g.World.Objects.FindAll<DilyController>().SingleOrDefault(w => !w.gameObject.IsDestroying);

    /// <summary>
    /// Writes the last gift's date as one day before the world's own clock, in the game's format
    /// and the invariant culture, so it reads back the same under any system language.
    /// </summary>
    private static void Yesterday(MenuGame g) => g.Store.SetString(dailyCheck.prefDailyData,
        g.World.Clock.Now.AddDays(-1).ToString(dailyCheck.FORMAT, CultureInfo.InvariantCulture));

    [Fact]
    public void TheGift_ShowsOnTheFirstStart_NotOnASecondStartThatDay_AndGoesOnTheNextDay()
    {
        using var g = MenuGame.Open(dailyGiftDue: true);
        var first = Window(g)!;
        Assert.Equal(0, first.getDayNum());
        first.bonuses[0].getBonus();
        // Four seconds are enough for the coins to land and the window to close by itself; the
        // stored number then counts one day taken.
        g.RunSeconds(4);
        Assert.Null(Window(g));
        Assert.Equal(1, g.Store.GetInt(dailyCheck.prefNumDayDayli));

        // Restart disposes the old game, and the outer using disposes it again at the end of the
        // test, so disposal has to bear a second call.
        using var sameDay = g.Restart(dailyGiftDue: true);
        Assert.Null(Window(sameDay));

        Yesterday(sameDay);
        using var nextDay = sameDay.Restart(dailyGiftDue: true);
        var window = Window(nextDay)!;
        Assert.True(window.bonuses[1].labelImg!.gameObject.activeSelf); // today's tag on day 2
        Assert.Same(window.bonuses[0].check, window.bonuses[0].img!.sprite); // day 1 taken
    }

    [Fact]
    public void DaysToCome_KeepTheirPrizeInsideTheGift_TodayShowsIt()
    {
        using var g = MenuGame.Open(dailyGiftDue: true);
        var window = Window(g)!;
        Assert.True(window.bonuses[0].img!.gameObject.activeInHierarchy);
        Assert.All(window.bonuses.Skip(1), day =>
        {
            Assert.False(day.img!.gameObject.activeInHierarchy, $"day {day.dayNum + 1} shows its prize beside the gift");
            Assert.All(day._giftParts, part => Assert.True(part.activeInHierarchy));
        });
    }

    [Fact]
    public void TakingADay_PaysItsCoinsAtOnce_FliesThemToTheCounter_AndTheLoopEndsWithTheWindow()
    {
        using var g = MenuGame.Open(dailyGiftDue: true);
        var window = Window(g)!;
        var coins = g.Person.getCountCoin();
        var pays = window.bonuses[0].thing.Single();
        Assert.Equal(scriptableSettings.thing.coin, pays.thing);
        window.bonuses[1].getBonus(); // not today's: nothing
        window.bonuses[0].getBonus();
        // A second press on a day already taken must add nothing: the sum checked below is one
        // prize, not two.
        window.bonuses[0].getBonus();
        g.RunFrames(1);
        Assert.Equal(coins + pays.count, g.Person.getCountCoin());
        Assert.Equal(1, AudioController.ambientCount);
        Assert.NotNull(Window(g));
        Assert.Same(window.bonuses[0].check, window.bonuses[0].img!.sprite); // ticked while its coins fly

        // Closed before the coins land: they are the player's already, and the loop stops with the window.
        window.close();
        g.RunFrames(1);
        Assert.Equal(0, AudioController.ambientCount);
        g.RunSeconds(3);
        Assert.Equal(coins + pays.count, g.Person.getCountCoin());
        Assert.Equal(coins + pays.count, g.World.Objects.FindFirst<Pelmora.spells.coinPane>()!.goal);
    }

    [Fact]
    public void TheFinalPrize_IsTheDayAfterTheRegularOnes_AndPaysCoinsAndASpell_ClosingOnlyWhenTheCoinsHaveLanded()
    {
        // Four regular days this time: the final prize is day 5.
        using var g = MenuGame.Open(dailyGiftDue: true, change: dir =>
        {
            // The change edits the catalogue in the data folder before the game reads it. Restart
            // passes the same change on, so the later starts have four regular days as well.
            var file = Path.Combine(dir, "settings.json");
            var catalogue = JsonNode.Parse(File.ReadAllText(file))!;
            var days = catalogue["_dailyBonus"]!["_dayPrize"]!.AsArray();
            while (days.Count > 4) days.RemoveAt(days.Count - 1);
            File.WriteAllText(file, catalogue.ToJsonString());
        });
        Window(g)!.close();
        g.RunFrames(1);
        // Day numbers count from zero: 4 means days 0 to 3 are taken, so the final prize with
        // dayNum 4 is due and its label reads 5. Taking it stores 5, which is past the row, and
        // the next day's window is back at 0.
        g.Store.SetInt(dailyCheck.prefNumDayDayli, 4);
        Yesterday(g);
        using var last = g.Restart(dailyGiftDue: true);
        var window = Window(last)!;
        Assert.Equal(4, window.regularDays);
        Assert.Equal(4, window.finishPrize!.dayNum);
        Assert.EndsWith(" 5", window.finishPrize.dayNumber!.text);
        var coins = last.Person.getCountCoin();
        var fireballs = last.Person.getCountSpell(person.spell.fireball);
        window.finishPrize.getBonus();
        last.RunFrames(2);
        var paid = window.finishPrize.thing;
        Assert.Equal(coins + paid.Single(p => p.thing == scriptableSettings.thing.coin).count, last.Person.getCountCoin());
        Assert.Equal(fireballs + paid.Single(p => p.thing == scriptableSettings.thing.fireBall).count, last.Person.getCountSpell(person.spell.fireball));
        Assert.NotNull(Window(last)); // the spell did not close it under the flying coins
        last.RunSeconds(8);
        Assert.Null(Window(last));
        Assert.Equal(0, AudioController.ambientCount);
        Assert.Equal(5, last.Store.GetInt(dailyCheck.prefNumDayDayli));

        Yesterday(last);
        using var again = last.Restart(dailyGiftDue: true);
        Assert.Equal(0, Window(again)!.getDayNum()); // the row starts again at day 1
    }
}
