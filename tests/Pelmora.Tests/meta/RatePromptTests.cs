/*
 * Tests when the rating prompt appears and what a rating leads to. Open starts the game, puts a
 * recording store page in place and sets the waits; Touch then moves a finger over the stars
 * through the real input. What must outlast the prompt is read from the store: the counters, the
 * extra wait after a low rating and the mark that stops further prompts. A high rating leads on to
 * the arithmetic lock, and only a right answer there opens the store page.
 */
using System.Numerics;
using Pelmora.chests;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.Tests.meta;

public class RatePromptTests
{
    /// <summary>
    /// Keeps the addresses it is asked to open and reports success, so a test can count the
    /// openings without leaving the game.
    /// </summary>
    private sealed class StorePage : IStorePage
    {
        public readonly List<string> Opened = new();

        public bool Open(string address)
        {
            Opened.Add(address);
            return true;
        }
    }

    /// <summary>
    /// The page is put in place after the game has started and before any prompt is shown. The
    /// three waits default to 0, so a test names only the one it is about.
    /// </summary>
    private static (MenuGame g, rateAlarmController rate, StorePage page) Open(int everyDay = 0, int starts = 0, int tries = 0)
    {
        var g = MenuGame.Open();
        var page = new StorePage();
        Platform.StorePage = page;
        var rate = rateAlarmController.instance()!;
        (rate.everyDay, rate.countInTheGame, rate.countTry) = (everyDay, starts, tries);
        return (g, rate, page);
    }

    /// <summary>
    /// Index 2 is the middle star at x = 960; index 0 stands two gaps to its left. All five share
    /// the height 610.
    /// </summary>
    private static Vector2 Star(int i) => new(960 + (i - 2) * rateAlarmTemplate.STAR_GAP, 540 + 70);

    /// <summary>
    /// A path of one point is a tap, a longer one a slide. A frame runs after every step, so the
    /// game sees each position and not just the last.
    /// </summary>
    private static void Touch(MenuGame g, params Vector2[] path)
    {
        var input = g.Game.Host.Input;
        input.Press(path[0]);
        g.RunFrames(1);
        foreach (var p in path.Skip(1))
        {
            input.MovePointer(p);
            g.RunFrames(1);
        }
        input.Release();
        g.RunFrames(1);
    }

    [Fact]
    public void TheCounters_PassOverTheFirstHappyMoments_AndWaitForDaysAndStarts()
    {
        // With three tries to wait for, the first two calls are refused and the third shows the
        // prompt.
        var (g, rate, _) = Open(tries: 3);
        using var _g = g;
        var parent = g.Screen!;
        Assert.Equal([false, false, true], new[] { 0, 1, 2 }.Select(_ => rate.ShowIfCan(parent)));
        Assert.Equal(0, g.Store.GetInt(rateAlarmController.name_count_Try)); // showing starts a new wait

        (rate.everyDay, rate.countInTheGame, rate.countTry) = (2, 0, 0);
        Assert.False(rate.ShowIfCan(parent));
        // Between the refusal and the showing the test changes only the stored day count, so the
        // call reads it from the store and not from a copy made at the start.
        g.Store.SetInt(rateAlarmController.name_Count_Day, 2);
        Assert.True(rate.ShowIfCan(parent));
        Assert.False(rate.ShowIfCan(parent, () => false));
    }

    [Fact]
    public void Starts_AreCountedOnceARun_AndDaysOnceADay()
    {
        using var g = MenuGame.Open();
        // The first run counts as day 1 but as start 0. A restart on the same day adds a start and
        // no day; with a long past date stored, the next restart adds one of each.
        Assert.Equal((1, 0), (g.Store.GetInt(rateAlarmController.name_Count_Day), g.Store.GetInt(rateAlarmController.name_countInTheGame)));
        using var again = g.Restart();
        Assert.Equal((1, 1), (again.Store.GetInt(rateAlarmController.name_Count_Day), again.Store.GetInt(rateAlarmController.name_countInTheGame)));
        again.Store.SetString(rateAlarmController.name_Date_key, "2000-01-01");
        using var nextDay = again.Restart();
        Assert.Equal((2, 2), (nextDay.Store.GetInt(rateAlarmController.name_Count_Day), nextDay.Store.GetInt(rateAlarmController.name_countInTheGame)));
    }

    [Fact]
    public void DamagedCounters_StartTheWaitAgain_AndAreLogged()
    {
        using var g = MenuGame.Open();
        // A count can't be negative, so the next start takes the stored values as damaged, begins
        // at 0 as a first run does and writes a log line.
        g.Store.SetInt(rateAlarmController.name_countInTheGame, -7);
        using var again = g.Restart();
        Assert.Equal(0, again.Store.GetInt(rateAlarmController.name_countInTheGame));
        Assert.True(again.Game.Sink.Contains("rating counters are damaged"));
    }

    [Fact]
    public void FourStars_AreKeptAtTheTap_ThenTheGrownUpsLockStandsBeforeTheStorePage()
    {
        var (g, rate, page) = Open();
        using var _g = g;
        var prompt = rate.ShowRateAlarm(g.Screen)!;
        g.RunSeconds(0.5); // popped in
        // The finger slides over three stars and lifts on index 3: the rating is that index plus
        // one, 4, whatever star was touched first.
        Touch(g, Star(1), Star(2), Star(3));
        Assert.Equal(4, prompt.rating);
        Assert.True(prompt._starButtons.Take(4).All(s => s._image!.enabled));
        // The mark is stored at the tap, while the prompt is still on screen; the store page has
        // to wait for the lock.
        Assert.Equal(1, g.Store.GetInt(rateAlarmController.name_Dont_Show));
        Assert.Empty(page.Opened);

        g.RunSeconds(1.2);
        Assert.True(prompt.gameObject.IsDestroyed);
        var gate = g.World.Objects.FindFirst<Calculator>()!;
        Assert.Empty(page.Opened);
        // Types the expected answer digit by digit; taking '0' from a character gives its number.
        foreach (var digit in gate.expected.ToString()) gate.ClickNum(digit - '0');
        gate.CheckResult();
        Assert.Single(page.Opened);
        Assert.False(rate.ShowIfCan(g.Screen));
    }

    [Fact]
    public void AHighRating_IsKept_EvenWhenThePromptGoesAtOnce()
    {
        var (g, rate, _) = Open();
        using var _g = g;
        var prompt = rate.ShowRateAlarm(g.Screen)!;
        g.RunSeconds(0.5); // popped in
        Touch(g, Star(4));
        Assert.Equal(5, prompt.rating);
        // Destroying the prompt at once cuts off its follow-up, so no lock appears, but the rating
        // was already stored.
        g.World.Destroy(prompt.gameObject);
        g.RunSeconds(2);
        Assert.Equal(1, g.Store.GetInt(rateAlarmController.name_Dont_Show));
        Assert.Null(g.World.Objects.FindFirst<Calculator>());
    }

    [Fact]
    public void ThreeStars_AreLow_TheNextPromptWaitsEightMoreMoments_AndNoStorePageOpens()
    {
        var (g, rate, page) = Open(tries: 1);
        using var _g = g;
        var prompt = rate.ShowRateAlarm(g.Screen)!;
        g.RunSeconds(0.5); // popped in
        Touch(g, Star(2));
        Assert.Equal(rateAlarmController.EXTRA_TRY, g.Store.GetInt(rateAlarmController.name_count_Max_try));
        g.RunSeconds(2);
        Assert.True(prompt.gameObject.IsDestroyed);
        Assert.Null(g.World.Objects.FindFirst<Calculator>());
        Assert.Empty(page.Opened);

        using var next = g.Restart();
        // The controller is fetched anew, since the old reference belongs to the game that was
        // disposed, and its waits are set again to leave the stored extra as the only addition.
        var later = rateAlarmController.instance()!;
        (later.everyDay, later.countInTheGame, later.countTry) = (0, 0, 1);
        var shown = Enumerable.Range(0, 10).Select(_ => later.ShowIfCan(next.Screen)).ToList();
        // IndexOf counts from zero, so 8 is the ninth call. The extra wait is used up by that
        // showing, and its key is gone from the store.
        Assert.Equal(8, shown.IndexOf(true)); // 1 + 8 moments, the last of them shows it
        Assert.False(next.Store.HasKey(rateAlarmController.name_count_Max_try));
    }

    [Fact]
    public void LiftingTheFingerAfterSlidingOffTheStars_RatesNothing()
    {
        var (g, rate, _) = Open();
        using var _g = g;
        var prompt = rate.ShowRateAlarm(g.Screen)!;
        g.RunSeconds(0.5); // popped in
        // The finger goes down on a star but lifts 300 above the row. Rating happens on release,
        // so nothing is stored and the prompt stays usable.
        Touch(g, Star(3), Star(3) + new Vector2(0, 300));
        Assert.Equal(0, prompt.rating);
        Assert.True(prompt._isEnabled);
        Assert.False(g.Store.HasKey(rateAlarmController.name_count_Max_try));
        Assert.Equal(0, g.Store.GetInt(rateAlarmController.name_Dont_Show));
    }

    [Fact]
    public void NeverAskAgain_TakesEffectWhenThePromptIsClosed()
    {
        var (g, rate, _) = Open();
        using var _g = g;
        var prompt = rate.ShowRateAlarm(g.Screen)!;
        g.RunSeconds(0.5); // popped in
        // Ticking the box stores nothing by itself; the close does. From then on even a direct
        // ShowRateAlarm returns null.
        prompt.notShowAgain!.isOn = true;
        prompt.close();
        g.RunFrames(1);
        Assert.Equal(1, g.Store.GetInt(rateAlarmController.name_Dont_Show));
        Assert.Null(rate.ShowRateAlarm(g.Screen));
    }
}
