/*
 * Sets up what a window needs to open outside the game, with a temporary folder for its files and
 * a log that tests can read through Sink. The constructor also resets the static WindowController
 * and replaces Platform.Lang and Platform.PicturesFolder, so a new host overwrites what an earlier
 * one left there. Tests open windows under Screen, step frames through Host and dispose this
 * object to delete the folder.
 */
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

/// <summary>A headless world with the windows' templates, a small term table and a screen to open them on.</summary>
public sealed class WindowHost : IDisposable
{
    public WindowHost()
    {
        UserFolder = Directory.CreateTempSubdirectory("pelmora-windows-").FullName;
        Host = new HeadlessHost(new WorldOptions { Log = new Log(Sink), UserFolder = UserFolder });
        Platform.Lang = new Localization(new()
        {
            ["en"] = new() { ["other/savegameWnd"] = "Steps: {0}", ["other/settings"] = "Settings", ["other/share2"] = "Play with me!",
                ["notice/shareOpened"] = "Copied; the folder is open.", ["notice/shareNoOpener"] = "Copied; the picture is in {0}",
                ["notice/shareNotCopied"] = "Not copied; the picture is in {0}", ["notice/folderIs"] = "The folder: {0}" },
            ["ru"] = new() { ["other/settings"] = "Настройки" },
        }, "en", World.Log);
        // Pictures go into the test's own folder, never into the user's.
        Platform.PicturesFolder = Path.Combine(UserFolder, "Pictures");
        // The registry is static, so windows left in it by an earlier test would still count as
        // open here.
        WindowController.Reset();
        UiArt.Register(World.Content);
        WindowTemplates.Register(World);
        Screen = Ui.ScreenCanvas(World, "screen").transform;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>
    /// Filled by an initializer, which runs before the constructor body; the constructor already
    /// passes it to the log.
    /// </summary>
    public MemoryLogSink Sink { get; } = new();

    public string UserFolder { get; }

    public Transform Screen { get; }

    public void Dispose()
    {
        // A file still in use makes the delete throw; the folder then stays in the temp directory
        // and the test does not fail for it.
        try { Directory.Delete(UserFolder, recursive: true); } catch (IOException) { }
    }
}
