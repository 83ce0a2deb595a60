/*
 * Starts a game, steps it by frames or seconds, and checks how windows and scene changes act on
 * the running world. InMenu is the common way in: it runs the start until the menu scene is up and
 * hands the caller a game to dispose. The tests then click buttons or open windows directly, and
 * run some time before looking, since closing a window or changing scene shows only once the game
 * has stepped.
 */
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.shell;

public class SceneFlowTests
{
    /// <summary>
    /// Keeps the freeze calls in order, so a test sees repeated calls and not just the last state.
    /// </summary>
    private sealed class FakeCharacter : Component, ICharacterFreeze
    {
        public readonly List<bool> Calls = new();

        public void freezMove(bool freeze) => Calls.Add(freeze);
    }

    private static TestGame InMenu()
    {
        var game = TestGame.Start();
        game.RunSeconds(0.5);
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        return game;
    }

    [Fact]
    public void Windows_FreezeTheCharacter_UntilTheLastOneCloses()
    {
        using var game = InMenu();
        var character = game.World.CreateObject("character").AddComponent<FakeCharacter>();
        var parent = game.World.Objects.Active.GetRootGameObjects()[0].transform;

        var shop = messageController.Show(game.World, parent, "one")!;
        var message = messageController.Show(game.World, parent, "two")!;
        // Closing one of two windows must not release the character: the list stays at two freezes
        // until the shop closes as well.
        message.clickOk();
        game.RunFrames(1);
        Assert.Equal(new[] { true, true }, character.Calls);

        shop.clickOk();
        game.RunFrames(1);
        Assert.Equal(new[] { true, true, false }, character.Calls);
    }

    [Fact]
    public void PlayButton_OpensTheGameBehindClouds_AndTheCloudsGoAway_EachTime()
    {
        using var game = InMenu();
        // The second round starts from the menu that the first one returned to, so clouds or state
        // left behind by a trip would show here.
        for (var round = 0; round < 2; round++)
        {
            var play = game.World.Objects.FindAll<Button>().Single(b => b.gameObject.name == "play");
            play.Click();
            game.RunSeconds(0.3);
            Assert.Equal(AppSettings.scene.menuScene, game.SceneName); // clouds still closing
            game.RunSeconds(2);
            Assert.Equal(AppSettings.scene.gameScene, game.SceneName);
            Assert.Empty(game.World.Objects.FindAll<LoadingClouds>());

            var home = game.World.Objects.FindAll<Button>().Single(b => b.gameObject.name == "menu");
            home.Click();
            game.RunFrames(1);
            // The menu button only opens a confirming window. Its OK leads back to the menu within
            // two frames, with no wait for clouds.
            game.World.Objects.FindFirst<Pelmora.windows.saveAndExitController>()!.clickOk();
            game.RunFrames(2);
            Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        }
    }

    [Fact]
    public void TheCloudTemplate_CoversTheWholeScreenWhenClosed()
    {
        using var game = InMenu();
        var clouds = LoadingClouds.Open(game.World, AppSettings.scene.gameScene)!;
        // At 0.65 s the clouds must be closed and still exist, or the lookups below have nothing
        // to measure.
        game.RunSeconds(0.65);
        var guard = clouds.gameObject.Find("guard")!.rectTransform!.worldRect;
        Assert.Equal(new Rect(0, 0, 1920, 1080), guard);
        var left = clouds.gameObject.Find("left")!.transform.position.X;
        var right = clouds.gameObject.Find("right")!.transform.position.X;
        Assert.True(right - left < 1000, "the two cloud banks meet");
    }
}
