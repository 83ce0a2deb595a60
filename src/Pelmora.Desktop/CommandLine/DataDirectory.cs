namespace Pelmora.Desktop.CommandLine;

/// <summary>Where the player's preferences and logs live, and making sure we can write there.</summary>
public static class DataDirectory
{
    public static string DefaultPath()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Pelmora");
        var home = Home() ?? throw new UsageException("no home folder is known; give --data-dir DIR");
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Application Support", "Pelmora");
        return Path.Combine(XdgRoot("XDG_DATA_HOME", home, ".local", "share"), "pelmora");
    }

    /// <summary>Where the user's caches go (pictures kept between runs); null when no home folder is known.</summary>
    public static string? CachePath()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Pelmora", "Cache");
        if (Home() is not { } home) return null;
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches", "Pelmora");
        return Path.Combine(XdgRoot("XDG_CACHE_HOME", home, ".cache"), "pelmora");
    }

    private static string? Home()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? null : home;
    }

    // The XDG rules say a relative value is to be ignored.
    private static string XdgRoot(string variable, string home, params string[] fallback)
    {
        var xdg = Environment.GetEnvironmentVariable(variable);
        return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine([home, .. fallback]);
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
