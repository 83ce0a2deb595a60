/*
 * Starts the game three times in turn on one preference store to show that F11 switches full
 * screen both ways and that each choice is restored at the next start.
 */
using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.Engine.Storage;
using Pelmora.platform;

namespace Pelmora.Tests.shell;

public class DesktopKeysTests
{
    private static TestGame InMenu(IPreferenceStore? store = null)
    {
        var game = TestGame.Start(store: store);
        game.RunSeconds(0.5);
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        return game;
    }

    /// <summary>
    /// The frame after the release lets the game see the key up, so that another tap counts as a
    /// new press.
    /// </summary>
    private static void Tap(TestGame game, Key key)
    {
        game.Host.Input.HoldKey(key);
        game.RunFrames(1);
        game.Host.Input.ReleaseKey(key);
        game.RunFrames(1);
    }

    [Fact]
    public void F11_TogglesFullScreen_AndTheChoiceComesBackAtTheNextStart()
    {
        var store = new MemoryPreferenceStore();
        using (var game = InMenu(store))
        {
            Tap(game, Key.F11);
            Assert.True(Platform.Window.fullScreen);
        }
        // The first game is disposed by now, so the setting has to come back through the store.
        using (var again = InMenu(store))
        {
            Assert.True(Platform.Window.fullScreen);
            Tap(again, Key.F11);
            Assert.False(Platform.Window.fullScreen);
        }
        using var third = InMenu(store);
        Assert.False(Platform.Window.fullScreen);
    }
}
