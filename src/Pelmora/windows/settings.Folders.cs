/*
 * Opens the folders of saves and pictures with the system's own program and writes their paths on
 * the window's two folder lines. Both buttons end in openFolder, which falls back to a notice when
 * nothing could be opened. ShowFolders runs when the window starts and again through ShowLabels on
 * a language change, because the wording around the path is translated.
 */
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

public sealed partial class settings
{
    public Text? savesText;
    public Text? picturesText;

    public void openSaves() => openFolder(World.UserFolder);

    public void openPictures()
    {
        var folder = Platform.PicturesFolder;
        try
        {
            // A folder that can't be made is only logged here; openFolder then finds it missing
            // and shows the notice, so the click still gets an answer.
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            World.Log.Warning($"Pictures folder not made ({folder}): {e.Message}");
        }
        openFolder(folder);
    }

    /// <summary>Opens the folder with the system's own program; without one the notice says where it is.</summary>
    private void openFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (Directory.Exists(full) && DesktopOpener.Open(Platform.Launcher, full)) return;
        World.Log.Warning($"Folder not opened (no opener, or it is missing): {full}");
        screenNotice.Show(World, Platform.Lang.Format("notice/folderIs", shortPath(full)));
    }

    private void ShowFolders()
    {
        if (savesText != null)
            TextFit.oneLine(savesText, Platform.Lang.Format("settings/saves", shortPath(World.UserFolder)), settingsTemplate.FOLDER_FONT);
        if (picturesText != null)
            TextFit.oneLine(picturesText, Platform.Lang.Format("settings/pictures", shortPath(Platform.PicturesFolder)), settingsTemplate.FOLDER_FONT);
    }

    /// <summary>A path as people read it: the home folder as "~".</summary>
    public static string shortPath(string path)
    {
        var full = Path.GetFullPath(path);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows() || string.IsNullOrEmpty(home)) return full;
        home = Path.TrimEndingDirectorySeparator(home);
        if (full == home) return "~";
        // The slash after the home path keeps siblings out: with home /home/me, /home/me/Pictures
        // becomes ~/Pictures, while /home/men/x stays whole.
        return full.StartsWith(home + "/", StringComparison.Ordinal) ? "~" + full[home.Length..] : full;
    }
}
