/*
 * Feeds xdgPictures the text of a user-dirs file, or null for none, together with a fixed home
 * folder, so no real file or environment is read. A usable entry has $HOME replaced, so "$HOME/A"
 * gives /home/kid/A; the other cases give Pictures under the home folder.
 */
using Pelmora.platform;

namespace Pelmora.Tests.platform;

public class PicturesFolderTests
{
    [Theory]
    [InlineData(null, "/home/kid/Pictures")]
    [InlineData("XDG_DESKTOP_DIR=\"$HOME/Desktop\"\n", "/home/kid/Pictures")]
    [InlineData("# written by xdg-user-dirs-update\nXDG_PICTURES_DIR=\"$HOME/Картинки\"\n", "/home/kid/Картинки")]
    [InlineData("XDG_PICTURES_DIR=\"/media/photos\"", "/media/photos")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/A\"\nXDG_PICTURES_DIR=\"$HOME/B\"", "/home/kid/B")]   // read as a shell reads it
    [InlineData("XDG_PICTURES_DIR=\"Pictures\"", "/home/kid/Pictures")]                       // relative: not allowed
    [InlineData("XDG_PICTURES_DIR=\"$HOME/\"", "/home/kid/Pictures")]                         // the home folder itself
    [InlineData("XDG_PICTURES_DIR=$HOME/Unquoted", "/home/kid/Pictures")]
    public void ThePicturesFolder_FollowsTheXdgRules(string? userDirs, string expected)
    {
        Assert.Equal(expected, picturesFolder.xdgPictures(userDirs, "/home/kid"));
    }
}
