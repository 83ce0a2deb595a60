/*
 * Covers what happens around a level rather than on its map: the interstitial and the
 * encouragement window on loading, pausing, loss of focus and leaving for the menu. These tests
 * run the whole game through LevelGame because they need its scenes, store and input. The last two
 * look up cells on a TestLevel, which also accepts maps that the start-up refuses.
 */
using Pelmora.content;
using Pelmora.data;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.maze.level;

public class LevelLifecycleTests
{
    [Fact]
    public void EncouragementWindow_OpensOnTheEighthLoadWithSteps_InsteadOfTheInterstitial()
    {
        using var game = LevelGame.Open([LevelMaps.SixChestsOnRoads]);
        var ads = new FakeAds(false);
        // Replaced after Open, so the load made while opening is not counted and the tally starts
        // with the first Reload below.
        Platform.Ads = ads;
        // Registers a plain message window under the name the level asks for, so the test can find
        // it by its messageController.
        game.World.Content.RegisterTemplate(GameSceneController.GO_FORWARD_WINDOW,
            (w, parent) => w.Content.Instantiate(messageController.TEMPLATE, parent)!);
        game.World.Store.DeleteKey(GameSceneController.GO_FORWARD_SLOT);
        // A load with no steps made must leave the slot absent, so it does not count towards the
        // window.
        game.Saves.setCountStep(0);
        game.Reload(0);
        Assert.False(game.World.Store.HasKey(GameSceneController.GO_FORWARD_SLOT));

        game.Saves.setCountStep(50);
        for (var load = 1; load <= 7; load++)
        {
            game.Reload(0);
            Assert.Equal(load, game.World.Store.GetInt(GameSceneController.GO_FORWARD_SLOT));
        }
        // One load without steps and seven with them each asked for an interstitial. The next load
        // is the eighth with steps: it opens the window, clears the slot and leaves this tally at
        // 8.
        Assert.Equal(8, ads.interstitials);
        Assert.Null(game.Level.parentForWindow.gameObject.GetComponentInChildren<messageController>());
        game.Reload(0);
        Assert.NotNull(game.Level.parentForWindow.gameObject.GetComponentInChildren<messageController>());
        Assert.False(game.World.Store.HasKey(GameSceneController.GO_FORWARD_SLOT));
        Assert.Equal(8, ads.interstitials);
    }

    [Fact]
    public void AnInterstitialShown_PausesTheLevel_AndResumeGoesOn()
    {
        using var game = LevelGame.Open([LevelMaps.SixChestsOnRoads]);
        Platform.Ads = new FakeAds(true);
        game.Reload(0);
        Assert.Equal(0, game.World.Time.timeScale);
        Assert.True(game.Level.pausePane!.activeSelf);
        game.Level.pausePane.transform.Find("resume")!.gameObject.GetComponent<Button>()!.Click();
        Assert.Equal(1, game.World.Time.timeScale);
        Assert.False(game.Level.pausePane.activeSelf);
    }

    [Fact]
    public void LosingFocus_SavesTheCounters_AndPauses_OnlyWhileTimeRuns()
    {
        using var game = LevelGame.Open([LevelMaps.SixChestsOnRoads]);
        game.Saves.setCountStep(123);
        game.Game.Host.Input.State.focused = false;
        game.Game.RunFrames(1);
        // Read from the store rather than from Saves, which shows that losing focus wrote the
        // value out.
        Assert.Equal(123, game.World.Store.GetInt(scriptableSaves.CURR_STEP_SLOT));
        Assert.True(game.Level.pausePane!.activeSelf);
        Assert.Equal(0, game.World.Time.timeScale);

        // The focus has to return and be seen for a frame, so that losing it again is a new
        // change. The first pause is lifted before time is stopped by hand, which leaves a stopped
        // game with no pause pane.
        game.Game.Host.Input.State.focused = true;
        game.Game.RunFrames(1);
        game.Level.setPause(false);
        game.World.Time.timeScale = 0; // a window holds the game
        game.Game.Host.Input.State.focused = false;
        game.Game.RunFrames(1);
        Assert.False(game.Level.pausePane.activeSelf);
    }

    [Fact]
    public void MenuButton_SavesAndGoesToTheMenu_AndTheLevelLetsGo()
    {
        using var game = LevelGame.Open([LevelMaps.SixChestsOnRoads]);
        game.Saves.setIndexMap(3);
        // Turns dungeon mode on, so the 1 expected under dungeonKey below can come from the save
        // made on leaving.
        game.Level.setDangionMap();
        var button = game.World.Objects.Active.GetRootGameObjects().First(g => g.name == "game").transform.Find("menu")!;
        button.gameObject.GetComponent<Button>()!.Click();
        game.Game.RunFrames(1);
        // The save-and-exit window asks first; OK saves and leaves.
        game.World.Objects.FindFirst<Pelmora.windows.saveAndExitController>()!.clickOk();
        game.Game.RunFrames(3);
        Assert.Equal(AppSettings.scene.menuScene, game.Game.SceneName);
        Assert.Null(GameSceneController.instance());
        Assert.Equal(1, game.World.Store.GetInt(GameSceneController.dungeonKey));
        Assert.Equal(3, game.World.Store.GetInt(scriptableSaves.INDEX_MAP_SLOT));
    }

    [Fact]
    public void CellPoints_TheCharacterPointOnRequest_AndOutOfRangeIsLogged()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var level = game.Level;
        var start = level.getCellByIndex(LevelMaps.START)!;
        Assert.Same(start.getPersResp(), level.getRespByIndex(0, 0, true));
        Assert.Same(start.getRespDot(), level.getRespByIndex(0, 0, false));
        // Cell 53 is column 8 of row 5 (5 * 9 + 8). It is a dead end without a character point, so
        // the request falls back to the ordinary dot.
        Assert.Same(level.getCellByIndex(53)!.getRespDot(), level.getRespByIndex(8, 5, true));
        // Row 6, column 1 gives 6 * 9 + 1 = 55, past the last of the 54 cells: the answer is null
        // and the numbers are logged.
        Assert.Null(level.getRespByIndex(1, 6, false));
        Assert.True(game.Sink.Contains("OUT OF RANGE:55 xMaxSize:9 rowJ:6colI:1 childCount:54"));
        Assert.Null(level.getCellByIndex(54));
        // The anchor is a position in the map text at four characters a cell, so the finish in
        // cell 8 is found at 32; a letter that does not occur gives -1.
        Assert.Equal(4 * LevelMaps.FINISH, level.getAnchorCell("f"));
        Assert.Equal(-1, level.getAnchorCell("x"));
    }

    [Fact]
    public void CellsAroundTheStart_AreThoseFarEnough_AndNoneWithoutAStart()
    {
        // A map without a start never gets past the start-up: the level alone plays it.
        using var game = TestLevel.With(LevelMaps.All).Build();
        game.Reload(0);
        // The limit lies one unit under two cell widths. Cells 1 and 9 are one width from the
        // start and cell 10 about 1.41, so they drop out together with the start itself, which
        // leaves 54 - 4; cell 2, at exactly two widths, stays in.
        var w = game.Level.getWidthCellTemplate();
        // The top row's start is cell 0: cells 2 or more columns away, and every cell of rows 2 and below.
        var far = game.Level.getCells(2 * w - 1).Select(c => c.Index).ToList();
        Assert.DoesNotContain(1, far);
        Assert.DoesNotContain(9, far);
        Assert.DoesNotContain(10, far);
        Assert.Contains(2, far);
        Assert.Contains(18, far);
        Assert.Equal(54 - 4, far.Count);
        game.Reload(Array.IndexOf(LevelMaps.All, LevelMaps.NoStart));
        // Even a radius of 0 selects nothing here, because there is no start to measure from.
        Assert.Empty(game.Level.getCells(0f));
    }
}
