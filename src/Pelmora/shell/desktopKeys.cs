using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.platform;

namespace Pelmora.shell;

/// <summary>The keys a desktop game answers anywhere: F11 full screen (remembered).</summary>
public sealed class desktopKeys : Component
{
    protected override void Update()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.F11)) toggleFullScreen();
    }

    public void toggleFullScreen()
    {
        var on = !Platform.Window.fullScreen;
        Platform.Window.setFullScreen(on);
        playerSettings.setFullScreen(World.Store, Platform.Window.fullScreen);
    }
}
