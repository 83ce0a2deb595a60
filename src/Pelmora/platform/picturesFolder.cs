namespace Pelmora.platform;

/// <summary>
/// Where the player's pictures go: the user's pictures folder and in it a "Pelmora" folder. On Linux the pictures
/// folder is XDG_PICTURES_DIR from user-dirs.dirs (in XDG_CONFIG_HOME, else ~/.config), else ~/Pictures.
/// </summary>
public static class picturesFolder
{
    public const string NAME = "Pelmora";

    /// <summary>The game's folder of pictures on this machine (not made yet).</summary>
    public static string ofThisUser()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.MyPictures), NAME);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Pictures", NAME);
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config)) config = Path.Combine(home, ".config");
        string? dirs = null;
        try
        {
            var file = Path.Combine(config, "user-dirs.dirs");
            if (File.Exists(file)) dirs = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return Path.Combine(xdgPictures(dirs, home), NAME);
    }

    /// <summary>The pictures folder a user-dirs.dirs text names, else ~/Pictures. Only "$HOME/..." and absolute paths
    /// count, as the XDG rules say; a value that names the home folder itself is passed over.</summary>
    public static string xdgPictures(string? userDirs, string home)
    {
        var found = Path.Combine(home, "Pictures");
        if (userDirs == null) return found;
        // The file is read as a shell reads it: a later line wins.
        foreach (var raw in userDirs.Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
            var value = line["XDG_PICTURES_DIR=".Length..].Trim();
            if (value.Length < 2 || value[0] != '"' || value[^1] != '"') continue;
            value = value[1..^1];
            string path;
            if (value == "$HOME" || value == "$HOME/") path = home;
            else if (value.StartsWith("$HOME/", StringComparison.Ordinal)) path = Path.Combine(home, value["$HOME/".Length..]);
            else if (value.StartsWith('/')) path = value;
            else continue;
            // Pictures dumped straight into the home folder would be lost among everything else there.
            if (Path.GetFullPath(path).TrimEnd('/') == Path.GetFullPath(home).TrimEnd('/')) continue;
            found = path;
        }
        return found;
    }
}
