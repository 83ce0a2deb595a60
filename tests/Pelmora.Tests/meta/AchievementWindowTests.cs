/*
 * Plays the achievements window inside a real menu, from its list of cells to paying prizes,
 * storing them and closing. A test first puts ladders into a known state with Reach and then calls
 * Open, so that the window is built from that state. Clicks are followed by a frame or more, so
 * that windows and cells can be created and destroyed before they are looked up. Where storage
 * matters, the test reads the store or restarts the game on it. Two tests dress a single taken
 * cell without the window, and one starts from the results of a level.
 */
using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Serialization;
using Pelmora.meta;
using Pelmora.windows;

namespace Pelmora.Tests.meta;

public class AchievementWindowTests
{
    private static achiveWindowController Open(MenuGame g)
    {
        // The window is looked up a frame after opening. Windows already being destroyed are
        // passed over, and Single fails if two live ones remain.
        g.Menu.OpenAchives();
        g.RunFrames(1);
        return g.World.Objects.FindAll<achiveWindowController>().Single(w => !w.gameObject.IsDestroying);
    }

    /// <summary>Levels 0 to <paramref name="reached"/> - 1 reached, the listed ones still waiting.</summary>
    private static void Reach(achives a, int reached, params int[] waiting)
    {
        // Needs reached to be at least 1, because the count is taken from index reached - 1. For
        // 5, the count is exactly what index 4 asks and the next step is what index 5 asks.
        // Nothing goes through addCurrent here.
        a.lastIndex = reached;
        a.currentCount = a.getMaxCountAtThisIndex(reached - 1);
        a.needForNextStep = a.getMaxCountAtThisIndex(reached);
        a.noTakeIndex = [.. waiting];
    }

    /// <summary>
    /// A not-open cell stands for two things: with a prize row in steps it is a prize to collect,
    /// without one it is the level in progress.
    /// </summary>
    private static string Describe(PriorityAchive cell) => cell switch
    {
        CellAchivesNotOpen open => $"{open.achiveName}:{(open.steps != null ? "prize" : "current")}{open.currIndex}",
        CellAchivesTaken taken => $"{taken.achiveName}:taken{taken._currindex}",
        _ => "?",
    };

    [Fact]
    public void Cells_ShowWaitingPrizesFirst_ThenLevelsInProgress_ThenTheLastSixTaken()
    {
        using var g = MenuGame.Open();
        // Levels 0 to 4 are reached and 2 to 4 wait, which leaves 0 and 1 as taken; the steps
        // ladder has eight taken and none waiting.
        Reach(g.Ladder(achives.achive.openChest), 5, 2, 3, 4);
        Reach(g.Ladder(achives.achive.steps), 8);
        var cells = Open(g).getCells().Select(Describe).ToList();

        Assert.Equal(["openChest:prize2", "openChest:prize3", "openChest:prize4"], cells.Take(3));
        var current = cells.Skip(3).TakeWhile(c => c.Contains("current")).ToList();
        Assert.Equal(9, current.Count); // every ladder has a level in progress
        // 3 prizes and 9 current levels come before, hence 12. The limit of six holds per ladder,
        // newest first: steps drops its levels 1 and 0, while openChest shows both of its two.
        Assert.Equal(["steps:taken7", "steps:taken6", "steps:taken5", "steps:taken4", "steps:taken3", "steps:taken2",
            "openChest:taken1", "openChest:taken0"], cells.Skip(12));
    }

    [Fact]
    public void AWaitingPrize_IsPaidAndTakenInOneStoredStep_SoQuittingWithItsWindowOpenCannotPayItTwice()
    {
        using var g = MenuGame.Open();
        var chests = g.Ladder(achives.achive.openChest);
        Reach(chests, 1, 0);
        // Level number 1 is index 0, the one left waiting above. The sums below only hold for a
        // coin prize, so that is checked first.
        var row = chests.whatGiveAtthislvl(1);
        Assert.Equal(AchivesDictionary.whatGive.coin, row._whatGive);
        var coins = g.Person.getCountCoin();
        var window = Open(g);
        var prize = window.getCells().OfType<CellAchivesNotOpen>().Single(c => c.steps != null);
        prize.click();
        // The second click comes before any frame has run, on the same cell, and must not pay
        // again.
        prize.click();
        g.RunFrames(1);

        // The prize window shows; the store already has the coins and the level off the waiting list.
        Assert.NotNull(g.World.Objects.FindFirst<giftWindow>());
        Assert.Equal(coins + row.countGive, g.Person.getCountCoin());
        // Read while the prize window is still open: the waiting list is empty and the coins are
        // already in the person's record.
        var stored = Json.Deserialize<AchivesDictionary.saveState>(g.Store.GetString(scriptableSaves.ACHIVES_SLOT))!
            .saveAchives.Single(r => r.achive == achives.achive.openChest);
        Assert.Empty(stored.notTakeIndex);
        Assert.Contains($"\"countCoin\":{coins + row.countGive}", g.Store.GetString(scriptableSaves.PERSON_SLOT));
        Assert.Contains(window.getCells(), c => c is CellAchivesTaken { achiveName: achives.achive.openChest, _currindex: 0 });

        // The restarted game has only the store to go by, so a prize still waiting there could be
        // collected a second time.
        using var again = g.Restart();
        Assert.Equal(coins + row.countGive, again.Person.getCountCoin());
        Assert.False(again.Achievements.isExistNewAchievements());
    }

    [Fact]
    public void TheDragonPrize_UnlocksTheDragon_AndTheUnlockIsStoredWithThePrize()
    {
        using var g = MenuGame.Open();
        var friends = g.Ladder(achives.achive.openPerson);
        // Turns the row's number into the ladder index that Reach and noTakeIndex use.
        var dragonLevel = friends._steps.Single(s => s._whatGive == AchivesDictionary.whatGive.dragonPerson).indexAcive - 1;
        Reach(friends, dragonLevel + 1, dragonLevel);
        var window = Open(g);
        window.getCells().OfType<CellAchivesNotOpen>().Single(c => c.steps != null).click();
        g.RunFrames(1);
        // The menu's cells are checked only after the window is closed and two frames have run.
        window.close();
        g.RunFrames(2);
        Assert.False(g.Settings.getPersonByName(personType.personName.dragon)!.getLocked());
        Assert.Null(g.Menu.cells.Single(c => c.index == DragonIndex(g)).gift); // the present is gone from the menu

        using var again = g.Restart();
        Assert.False(again.Settings.getPersonByName(personType.personName.dragon)!.getLocked());
        Assert.DoesNotContain(dragonLevel, again.Ladder(achives.achive.openPerson).noTakeIndex);
    }

    /// <summary>
    /// Menu cells carry the character's position in the settings array, so the dragon is found by
    /// that position.
    /// </summary>
    private static int DragonIndex(MenuGame g) =>
        Array.FindIndex(g.Settings.getPersonType(), p => p.getAchiveName() == personType.personName.dragon);

    [Fact]
    public void AfterAPrize_TheRatingPromptOpensOverTheWindow_NotUnderTheCellThatWasReplaced()
    {
        using var g = MenuGame.Open();
        // With these three at 0 the rating prompt is due, and it shows once the gift window is
        // clicked away.
        var rate = rateAlarmController.instance()!;
        (rate.everyDay, rate.countInTheGame, rate.countTry) = (0, 0, 0);
        Reach(g.Ladder(achives.achive.useWall), 1, 0);
        var window = Open(g);
        window.getCells().OfType<CellAchivesNotOpen>().Single(c => c.steps != null).click();
        g.RunFrames(1);
        g.World.Objects.FindFirst<giftWindow>()!.click();
        g.RunFrames(2);
        var prompt = g.World.Objects.FindFirst<rateAlarmWindow>();
        Assert.NotNull(prompt);
        // The clicked cell is replaced when its prize is taken, so a prompt hung under it would go
        // with it. The window outlives the cell.
        Assert.Same(window.transform, prompt!.transform.parent);
        Assert.False(prompt.gameObject.IsDestroyed);
    }

    [Fact]
    public void TheGiftsMusicBox_PlaysWhileAPrizeWaits_AndStopsWithTheLastOneOrWithTheWindow()
    {
        using var g = MenuGame.Open();
        Reach(g.Ladder(achives.achive.useWall), 1, 0);
        var window = Open(g);
        // One prize waits, so one ambient sound plays; taking that prize brings the count to 0
        // with the window still open.
        Assert.Equal(1, AudioController.ambientCount);
        window.getCells().OfType<CellAchivesNotOpen>().Single(c => c.steps != null).click();
        g.RunFrames(1);
        Assert.Equal(0, AudioController.ambientCount);
        window.close();
        g.RunFrames(1);

        Reach(g.Ladder(achives.achive.steps), 1, 0);
        var second = Open(g);
        Assert.Equal(1, AudioController.ambientCount);
        // Destroyed without close(), so the sound must also stop when the window merely goes away.
        g.World.Destroy(second.gameObject);
        g.RunFrames(1);
        Assert.Equal(0, AudioController.ambientCount);
    }

    [Theory]
    // level number, the dress it wears (tape, two tails, banner, small banner, side ribbons, crown)
    [InlineData(1, "")]
    [InlineData(2, "tape")]
    [InlineData(3, "bottom2Tap")]
    [InlineData(4, "bottomBigTape")]
    [InlineData(5, "bottomBigTape corona:blue")]
    [InlineData(6, "bottomBigTape corona:yellow")]
    [InlineData(7, "bottomBigTape bottomSmallTape corona:yellow")]
    [InlineData(8, "bottomBigTape bottomSmallTape sideTapes corona:yellow")]
    public void ATakenLevel_IsDressedByItsNumber(int number, string dress)
    {
        using var g = MenuGame.Open();
        var cell = g.World.Content.Instantiate(CellAchivesTaken.TEMPLATE, g.Menu.thisWindow)!.GetComponent<CellAchivesTaken>()!;
        // The number shown counts from 1, the index from 0.
        cell.Ini(number, number - 1, g.Ladder(achives.achive.steps), null);
        var worn = new List<string>();
        // The order of this list sets the order of the words, and it must match the strings in the
        // cases.
        foreach (var (name, part) in new[] { ("tape", cell.tape), ("bottom2Tap", cell.bottom2Tap), ("bottomBigTape", cell.bottomBigTape),
                     ("bottomSmallTape", cell.bottomSmallTape), ("sideTapes", cell.sideTapes) })
            if (part!.activeSelf) worn.Add(name);
        // A crown with any sprite other than blueCorona is reported as yellow.
        if (cell.corona!.gameObject.activeSelf) worn.Add("corona:" + (cell.corona.sprite == cell.blueCorona ? "blue" : "yellow"));
        Assert.Equal(dress, string.Join(" ", worn));
    }

    [Fact]
    public void ALevelNumberPastTheDresses_IsLogged()
    {
        using var g = MenuGame.Open();
        var cell = g.World.Content.Instantiate(CellAchivesTaken.TEMPLATE, g.Menu.thisWindow)!.GetComponent<CellAchivesTaken>()!;
        // Level 9 is one past the last dress in the cases above. It ends in a log entry, not an
        // exception.
        cell.Ini(9, 8, g.Ladder(achives.achive.steps), null);
        Assert.True(g.Game.Sink.Contains("Error: view not found: 9"));
    }

    [Fact]
    public void ALevel_TellsItsHeadlineAndTheCountItNeeds()
    {
        using var g = MenuGame.Open();
        var window = Open(g);
        // On an untouched ladder the chests have a single cell, the level in progress, whose count
        // is that of index 0.
        var chests = window.getCells().OfType<CellAchivesNotOpen>().Single(c => c.achiveName == achives.achive.openChest);
        chests.click();
        g.RunFrames(1);
        var level = g.World.Objects.FindFirst<showAchiveWindowController>()!;
        Assert.Equal("Treasure hunter", level.header!.text);
        Assert.Equal($"Open {g.Ladder(achives.achive.openChest).getMaxCountAtThisIndex(0)} chests", level.main!.text);
        Assert.NotNull(level.content!.GetChild(0).gameObject.GetComponentInChildren<Pelmora.Engine.UI.Image>());
        // The level's picture is shown without a button, so it can't be clicked again inside its
        // own window.
        Assert.Empty(level.content.gameObject.GetComponentsInChildren<Pelmora.Engine.UI.Button>());
    }

    [Fact]
    public void TheResultsPrizeButton_OpensTheAchievements_AndClosingThemLeadsToTheMenu()
    {
        using var g = Pelmora.Tests.shell.GameLevel.Open();
        var results = showWinWindow.open(g.World)!;
        g.Game.RunFrames(1);
        results.BtnGetPrize();
        g.Game.RunFrames(1);
        var window = g.World.Objects.FindFirst<achiveWindowController>()!;
        window.close();
        // Three seconds leave time for the change of scene.
        g.Game.RunSeconds(3);
        Assert.Equal(AppSettings.scene.menuScene, g.Game.SceneName);
    }

    [Fact]
    public void ThePrizeWindow_IsTheWindowInFront_SoEscapeClosesIt_AndThenTheAchievements()
    {
        using var g = MenuGame.Open();
        Reach(g.Ladder(achives.achive.useWall), 1, 0);
        var window = Open(g);
        window.getCells().OfType<CellAchivesNotOpen>().Single(c => c.steps != null).click();
        g.RunFrames(1);
        var prize = g.World.Objects.FindFirst<giftWindow>()!;
        Assert.Same(prize, WindowController.Top());
        // Holds the key for a frame and releases it for another, so that the next call is a new
        // press and not the old one held on.
        void Escape()
        {
            g.Game.Host.Input.HoldKey(Pelmora.Engine.Input.Key.Escape);
            g.RunFrames(1);
            g.Game.Host.Input.ReleaseKey(Pelmora.Engine.Input.Key.Escape);
            g.RunFrames(1);
        }
        Escape();
        // One press closes only the window on top; the achievements need a second.
        Assert.True(prize.gameObject.IsDestroyed);
        Assert.False(window.gameObject.IsDestroyed);
        Escape();
        Assert.True(window.gameObject.IsDestroyed);
    }
}
