/*
 * Tests the question shown when a player presses play with an unfinished run in the store.
 * OpenOrPlay either returns the window or, with nothing to continue, returns null and starts the
 * loading clouds at once. When the window does appear, its two choices set the static load mode
 * and then open the game scene behind the clouds.
 */
using Pelmora.windows;
using Pelmora.data;
using Pelmora.maze.level;
using Pelmora.maze.state;
using Pelmora.maze.steps;
using Pelmora.shell;
using Pelmora.Tests.maze.state;

namespace Pelmora.Tests.maze.steps;

public class PlayNextWindowTests
{
    /// <summary>
    /// This has to be a record that IsSaveExist accepts, or the window would not be offered at all.
    /// </summary>
    private static readonly string Saved = SaveStateFormTests.Example.Replace("\"indexDictionaryMap\":2", "\"indexDictionaryMap\":1");

    /// <summary>
    /// Both conditions are needed: steps above zero and a stored level. Each of the other three
    /// rows goes straight to loading.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(2500, false, false)]
    [InlineData(0, true, false)]
    [InlineData(2500, true, true)]
    public void Play_AsksOnlyWhenARunWithStepsWasLeftMidLevel(long steps, bool saved, bool asks)
    {
        using var game = StepsMenu.Open();
        StepsMenu.Saves.setCountStep(steps);
        if (saved) game.World.Store.SetString(saveStateGame.SAVE_GAME_STATE, Saved);
        // Remembered because asking, or starting directly, must leave the mode alone; only a
        // choice in the window changes it.
        var mode = GameSceneController.needLoadMap;

        var window = playNextWindow.OpenOrPlay(game.World, StepsMenu.Screen(game));

        Assert.Equal(asks, window != null);
        Assert.Equal(asks ? 0 : 1, game.World.Objects.FindAll<LoadingClouds>().Count);
        Assert.Equal(mode, GameSceneController.needLoadMap);
        if (window == null) return;
        Assert.Equal("Go on? 2 500 steps", window.mainText!.text);
        window.close();
        game.RunFrames(1);
        Assert.True(window.gameObject.IsDestroyed);
        Assert.Empty(game.World.Objects.FindAll<LoadingClouds>());
    }

    [Theory]
    [InlineData(true, LastLvlInfo.WhatLoad.fromMemory, 6)]
    [InlineData(false, LastLvlInfo.WhatLoad.randomClrProgress, 0)]
    public void TheChoice_SetsHowTheLevelLoads_AndOpensItBehindTheCloudsOnce(bool goOn, LastLvlInfo.WhatLoad mode, int counter)
    {
        using var game = StepsMenu.Open();
        {
            StepsMenu.Saves.setCountStep(40);
            StepsMenu.Saves.setIndexMap(6);
            game.World.Store.SetString(saveStateGame.SAVE_GAME_STATE, Saved);
            var window = playNextWindow.OpenOrPlay(game.World)!;
            Action choose = goOn ? window.playContinue : window.playRefresh;
            // Pressed twice on purpose: the second press must not start another set of clouds.
            choose();
            choose();

            Assert.Equal(mode, GameSceneController.needLoadMap);
            // Going on keeps the map counter at 6, while starting afresh sets it back to 0.
            Assert.Equal(counter, StepsMenu.Saves.getIndexMap());
            Assert.Single(game.World.Objects.FindAll<LoadingClouds>());
            game.RunSeconds(2.5);
            Assert.Equal(AppSettings.scene.gameScene, game.SceneName);
            Assert.True(window.gameObject.IsDestroyed);
        }
    }
}
