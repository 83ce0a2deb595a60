namespace Pelmora.Desktop.CommandLine;

/// <summary>Where the player's preferences and logs live, and making sure we can write there.</summary>
public static class DataDirectory
{
    public static string DefaultPath()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Pelmora");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) throw new UsageException("no home folder is known; give --data-dir DIR");
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Application Support", "Pelmora");
        // The XDG rules say a relative value is to be ignored.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "pelmora");
    }

    /// <summary>Creates the folder and proves it writable; the full path comes back.</summary>
    public static string Prepare(string? requested)
    {
        var path = FullPath(requested ?? DefaultPath(), "--data-dir");
        try
        {
            Directory.CreateDirectory(path);
            var probe = Path.Combine(path, $".write-test-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new UsageException($"cannot write to the data folder \"{path}\": {OneLine(e.Message)}");
        }
        return path;
    }

    /// <summary>The full path of the screenshot file, checked before the game starts.</summary>
    public static string ScreenshotTarget(string requested)
    {
        var path = FullPath(requested, "--screenshot");
        if (Directory.Exists(path)) throw new UsageException($"--screenshot \"{requested}\" is a folder, not a file name");
        var folder = Path.GetDirectoryName(path);
        if (folder == null || !Directory.Exists(folder))
            throw new UsageException($"--screenshot: the folder \"{folder}\" does not exist");
        return path;
    }

    private static string FullPath(string path, string flag)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new UsageException($"{flag}: \"{path}\" is not a usable path: {OneLine(e.Message)}");
        }
    }

    public static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
