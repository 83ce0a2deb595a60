/*
 * Plays two game sessions that have only the preference store in common. The first opens the
 * settings window from the menu, checks the switches and their layout, and turns both on. The
 * second starts directly in the game scene, so the near view and the helper can be on there only
 * if the store carried them over.
 */
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Pelmora.shell;
using Pelmora.Tests.windows;
using Pelmora.windows;

namespace Pelmora.Tests.levelSwitches;

/// <summary>The near view and the helper: off for a new player, switched in the settings window, kept for every level after.</summary>
public class LevelSwitchesTests
{
    /// <summary>
    /// The half second lets the game reach the menu; the assertion stops a test early if it has
    /// not.
    /// </summary>
    private static TestGame InMenu(IPreferenceStore store)
    {
        var game = TestGame.Start(store: store);
        game.RunSeconds(0.5);
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        return game;
    }

    [Fact]
    public void BothAreOffForANewPlayer_AndWhatTheSwitchesSayIsKeptForTheLevelsAfterARestart()
    {
        var store = new MemoryPreferenceStore();
        // The block disposes the first game before the second starts on the same store.
        using (var game = InMenu(store))
        {
            var window = SettingsWindow.Open(game);
            Assert.False(window.nearView!.isOn);
            Assert.False(window.helper!.isOn);
            // Each with its tick off, inside the panel, on neither language button.
            var panel = window.transform.Find("panel")!.gameObject.rectTransform!.worldRect;
            foreach (var toggle in new[] { window.nearView, window.helper })
            {
                var box = toggle.gameObject.rectTransform!.worldRect;
                // Only the left and right edges are compared with the panel's.
                Assert.True(box.x >= panel.x && box.xMax <= panel.xMax, $"{toggle.gameObject.name} at {box}");
                foreach (var language in settingsTemplate.Languages)
                    Assert.False(box.Overlaps(window.transform.Find("panel/lang_" + language.code)!.gameObject.rectTransform!.worldRect));
                // Single also fails the test if a switch has no mark or more than one.
                Assert.False(window.switchMarks.Single(m => m.toggle == toggle).mark.activeSelf);
            }
            window.nearView.isOn = true;
            window.helper.isOn = true;
            game.RunFrames(1);
        }

        // Nothing touches the switches in this session, so what the level shows comes from loading
        // the store.
        using var again = TestGame.Start(store: store, options: new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene });
        again.RunSeconds(1);
        var level = GameSceneController.instance()!;
        Assert.True(level.mapView!.view.isNear);
        Assert.True(level.getpersonRigidBody()!.GetComponent<OtherControll>()!.IsControll(MoveAIPerson.CONTROLL_KEY));
        Assert.True(levelSettings.nearView(store) && levelSettings.helper(store));
    }
}
