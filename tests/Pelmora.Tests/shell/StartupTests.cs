/*
 * Checks that a plain start shows the load scene first, then reaches the menu with its
 * GameController alive and maps loaded.
 */
using Pelmora.data;
using Pelmora.shell;

namespace Pelmora.Tests.shell;

public class StartupTests
{
    [Fact]
    public void Start_ShowsTheStartScene_ThenOpensTheMenu_WithTheControllerKept()
    {
        using var game = TestGame.Start();
        Assert.Equal(AppSettings.scene.loadScene, game.SceneName);
        game.RunSeconds(0.5);
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        Assert.NotNull(GameController.instance);
        Assert.False(GameController.instance!.gameObject.IsDestroyed);
        Assert.True(GameController.instance.getSettings().getCountMap() > 0);
    }

    [Fact]
    public void WithNothingLeftToPaint_TheMenuIsTheFirstFrame_AfterTheMapsAreRead()
    {
        using var game = TestGame.Start();
        // One frame has to cover both the reading of the maps and the change of scene, so mapsRead
        // is checked with the menu already up.
        game.RunFrames(1);
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        Assert.True(GameController.instance!.mapsRead);
    }
}
