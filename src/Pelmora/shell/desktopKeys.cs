using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.shell;

/// <summary>The keys a desktop game answers anywhere: F11 full screen (remembered), F12 a picture of the screen.</summary>
public sealed class desktopKeys : Component
{
    protected override void Update()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.F11)) toggleFullScreen();
        if (input.GetKeyDown(Key.F12)) takePicture();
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
}
