using Pelmora.Engine.Hosting;
using Pelmora.platform;
using Pelmora.shell;

namespace Pelmora.windows;

/// <summary>
/// Sharing on the desktop: the text and the game's link go to the clipboard, and the picture opens in the
/// system's default program (started with an argument list, never through a shell).
/// </summary>
public static class NativeShare
{
    /// <summary>Where a shipped picture is written before it is shown, in the user folder.</summary>
    public const string ICO_FILE = "ico.png";

    public static IProcessLauncher launcher { get => Platform.Launcher; set => Platform.Launcher = value; }

    /// <summary>The desktop host sets the window's clipboard here; until then the text stays in memory.</summary>
    public static IClipboard clipboard { get => Platform.Clipboard; set => Platform.Clipboard = value; }

    /// <summary>Shares a picture that ships with the game, named like any sprite.</summary>
    public static bool Share(World world, string? shareText, string imagePath, string? url = null)
    {
        var sprite = world.Content.HasSprite(imagePath) ? world.Content.GetSprite(imagePath) : null;
        if (sprite == null)
        {
            world.Log.Error("share img not found!!!");
            return false;
        }
        var file = Path.Combine(world.UserFolder, ICO_FILE);
        try
        {
            File.WriteAllBytes(file, PngEncoder.Encode(sprite));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            world.Log.Warning($"Share picture not written ({file}): {e.Message}");
            return false;
        }
        return Send(world, shareText, file, url);
    }

    /// <summary>Shares a picture file as it is (a screenshot just taken).</summary>
    public static bool ShareScreenShot(World world, string? shareText, string imagePath, string? url = null)
    {
        if (string.IsNullOrEmpty(imagePath) || !File.Exists(imagePath))
        {
            world.Log.Warning($"Share picture not found: {imagePath}");
            return false;
        }
        return Send(world, shareText, imagePath, url);
    }

    private static bool Send(World world, string? text, string file, string? url)
    {
        url ??= GlobalController.instance?.androidGameLink ?? GlobalController.GAME_LINK;
        // A share that fails says nothing to the player; the log keeps the reason.
        try
        {
            var copied = clipboard.SetText((text ?? "") + "\n" + url);
            // A full path can never be taken for an option by the program that opens it.
            var opened = DesktopOpener.Open(launcher, Path.GetFullPath(file));
            if (!copied || !opened) world.Log.Warning($"Share incomplete: clipboard {copied}, picture opened {opened}");
            return copied && opened;
        }
        catch (Exception e)
        {
            world.Log.Warning($"Share failed: {e.Message}");
            return false;
        }
    }
}
