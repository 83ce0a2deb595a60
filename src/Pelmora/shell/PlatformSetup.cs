using Pelmora.audio;
using Pelmora.Engine.Hosting;
using Pelmora.platform;

namespace Pelmora.shell;

/// <summary>The outside world as the desktop gives it, and the player's stored settings put back in force.</summary>
public static class PlatformSetup
{
    public static void Apply(World world, StartupOptions options)
    {
        var log = world.Log;
        var store = world.Store;
        Platform.Ads = new NoAdvertising();
        Platform.Launcher = new SystemProcessLauncher();
        Platform.StorePage = new DesktopStorePage(Platform.Launcher, log);
        Platform.StoreLink = storeLink.read(world.Data, log);
        Platform.Analytics = new LocalAnalytics(Path.Combine(world.UserFolder, "events.jsonl"), world.Clock, log)
        {
            Enabled = playerSettings.analyticsOn(store),
        };
        if (options.Clipboard != null) Platform.Clipboard = options.Clipboard;
        if (options.Capture != null) Platform.Capture = options.Capture;
        if (options.Window != null) Platform.Window = options.Window;
        if (options.PicturesFolder != null) Platform.PicturesFolder = options.PicturesFolder;
        if (playerSettings.fullScreen(store)) Platform.Window.setFullScreen(true);
    }

    /// <summary>The sound as the player left it: the switch and both volumes (the audio service must be there).</summary>
    public static void ApplySound(World world)
    {
        var store = world.Store;
        AudioController.setSoundOn(playerSettings.soundOn(store));
        AudioController.setMusicVolume(playerSettings.musicVolume(store));
        AudioController.setEffectsVolume(playerSettings.effectsVolume(store));
    }
}
