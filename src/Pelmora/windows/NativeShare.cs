using Pelmora.Engine.Hosting;
using Pelmora.platform;

namespace Pelmora.windows;

/// <summary>
/// Sharing on the desktop: the invitation and the game's link go to the clipboard, the picture is saved in the
/// pictures folder and that folder opens in the system's own program (started with an argument list, never through
/// a shell). A notice says what was copied, or where the picture is when no folder could be opened.
/// </summary>
public static class NativeShare
{
    /// <summary>The shipped share picture, as written beside the player's own pictures.</summary>
    public const string ICO_FILE = "Pelmora-share.png";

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
        var png = PngEncoder.Encode(sprite);
        // Beside the player's pictures; the data folder, which is always writable, when that cannot be.
        foreach (var folder in new[] { Platform.PicturesFolder, world.UserFolder })
        {
            var file = Path.Combine(folder, ICO_FILE);
            try
            {
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(file, png);
                return Send(world, shareText, file, url);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                world.Log.Warning($"Share picture not written ({file}): {e.Message}");
            }
        }
        screenNotice.Show(world, Platform.Term("notice/shareFailed"));
        return false;
    }

    /// <summary>Shares a picture file as it is (a screenshot just taken).</summary>
    public static bool ShareScreenShot(World world, string? shareText, string imagePath, string? url = null)
    {
        if (string.IsNullOrEmpty(imagePath) || !File.Exists(imagePath))
        {
            world.Log.Warning($"Share picture not found: {imagePath}");
            screenNotice.Show(world, Platform.Term("notice/shareFailed"));
            return false;
        }
        return Send(world, shareText, imagePath, url);
    }

    /// <summary>The text as the clipboard gets it: the invitation, a line break, the link (even when the text is empty).</summary>
    public static string clipboardText(string? text, string url) => (text ?? "") + "\n" + url;

    private static bool Send(World world, string? text, string file, string? url)
    {
        url ??= GlobalController.instance?.androidGameLink ?? Platform.StoreLink;
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        bool copied, opened;
        try
        {
            copied = clipboard.SetText(clipboardText(text, url));
        }
        catch (Exception e)
        {
            world.Log.Warning($"Share: the clipboard took nothing: {e.Message}");
            copied = false;
        }
        // A full path can never be taken for an option by the program that opens it.
        opened = DesktopOpener.Open(launcher, folder);
        var where = settings.shortPath(folder);
        if (!copied) world.Log.Warning("Share: the text did not reach the clipboard");
        if (!opened) world.Log.Warning($"Share: the folder was not opened (no opener?): {folder}");
        screenNotice.Show(world, !copied ? Platform.Lang.Format("notice/shareNotCopied", where)
            : opened ? Platform.Term("notice/shareOpened")
            : Platform.Lang.Format("notice/shareNoOpener", where));
        return copied && opened;
    }
}
