using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.shell;

/// <summary>
/// The keys a desktop game answers anywhere: F11 full screen (remembered), F12 a picture of the screen, and Escape
/// (a gamepad's Start or B) to step back: it closes the window in front, opens the save-and-exit window in a level,
/// and in the menu asks whether to leave the game.
/// </summary>
public sealed class desktopKeys : Component
{
    public const string QUIT_TERM = "other/quitAsk";

    protected override void Update()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.F11)) toggleFullScreen();
        if (input.GetKeyDown(Key.F12)) takePicture();
        if (input.GetKeyDown(Key.Escape) || input.GetPadDown(PadButton.Start) || input.GetPadDown(PadButton.East))
        {
            // Whatever the step back brings, the keys can answer it: the ring shows there.
            focusRing.of(World)?.keysUsed();
            back();
        }
    }

    public void toggleFullScreen()
    {
        var on = !Platform.Window.fullScreen;
        Platform.Window.setFullScreen(on);
        playerSettings.setFullScreen(World.Store, Platform.Window.fullScreen);
    }

    public void takePicture()
    {
        if (!Platform.Permission.hasPermission())
        {
            Platform.Permission.request();
            return;
        }
        var world = World;
        screenPhoto.take(world, [], path => screenNotice.Show(world, path == null
            ? Platform.Term("notice/pictureFailed")
            : Platform.Lang.Format("notice/pictureSaved", settings.shortPath(path))));
    }

    /// <summary>One step back, whatever is in front.</summary>
    public void back()
    {
        // A scene change under the clouds is not to be stepped out of.
        if (World.Objects.FindFirst<LoadingClouds>() != null) return;
        if (WindowController.Top() is { } window)
        {
            window.cancel();
            return;
        }
        var level = GameSceneController.instance();
        if (World.Objects.FindFirst<winWindow>() is { gameObject.activeInHierarchy: true } results)
        {
            // The run is over: back is the way home, once its buttons are there.
            if (results.buttonDefault is { activeInHierarchy: true }) results.BtnDefault();
            return;
        }
        if (level != null && !level.gameObject.IsDestroying)
        {
            if (level.pausePane is { activeInHierarchy: true }) level.setPause(false);
            else if (!level.isPersonDying()) level.goToMenu();
            return;
        }
        if (World.Scenes.activeScene.name == AppSettings.scene.menuScene) askToQuit();
    }

    private void askToQuit()
    {
        var menu = World.Scenes.activeScene.name == AppSettings.scene.menuScene ? MenuScreen() : null;
        if (menu == null) return;
        var ask = messageController.Show(World, menu, Platform.Term(QUIT_TERM));
        if (ask != null) ask.onOk = World.Quit;
    }

    private Transform? MenuScreen() => focusRing.of(World)?.scope.screen;
}
