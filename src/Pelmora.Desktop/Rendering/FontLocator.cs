/*
 * Produces the (path, source) pairs that FontSearch tries in turn. Candidates is a lazy iterator:
 * the environment variable is read at the first MoveNext, on the thread doing the search, and the
 * folders are scanned only once the known paths have been used up.
 */
namespace Pelmora.Desktop.Rendering;

/// <summary>Font files to try, best first: the PELMORA_FONT variable, the font setting, then the system's fonts.</summary>
public static partial class FontLocator
{
    public const string EnvironmentVariable = "PELMORA_FONT";

    /// <summary>
    /// FontSearch compares a candidate's source with this and EnvironmentVariable to decide whether
    /// a rejected font earns a warning, so Candidates must yield these very constants.
    /// </summary>
    public const string SettingSource = "the font setting";

    private const int MaxSearchedFiles = 60;

    public static IEnumerable<(string path, string source)> Candidates(string? settingPath)
    {
        var fromEnv = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) yield return (fromEnv, EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(settingPath)) yield return (settingPath, SettingSource);
        foreach (var path in KnownSystemFonts()) yield return (path, "the system fonts");
        foreach (var path in SearchedFonts()) yield return (path, "a search of the system fonts");
    }

    /// <summary>A shallow look through the usual font folders; sans faces and bold ones first.</summary>
    private static IEnumerable<string> SearchedFonts()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return [];
        var found = new List<string>();
        foreach (var root in new[] { "/usr/share/fonts", "/usr/local/share/fonts" })
        {
            try
            {
                if (!Directory.Exists(root)) continue;
                var options = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 3, IgnoreInaccessible = true };
                // Caps the scan at 240 files per root before any sorting, so a huge font tree
                // cannot stall the search.
                found.AddRange(Directory.EnumerateFiles(root, "*.ttf", options).Take(MaxSearchedFiles * 4));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An unreadable font folder just offers nothing.
            }
        }
        // Lower keys come first: DejaVuSans-Bold, DejaVuSans, DejaVuSansMono-Bold, then
        // DejaVuSerif-Bold. The ordinal path settles ties, whatever order the files were
        // enumerated in.
        return found
            .OrderBy(p => Path.GetFileName(p).Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 0 : 1)
            .ThenBy(p => Path.GetFileName(p).Contains("Mono", StringComparison.OrdinalIgnoreCase) ? 1 : 0)
            .ThenBy(p => Path.GetFileName(p).Contains("Bold", StringComparison.OrdinalIgnoreCase) ? 0 : 1)
            .ThenBy(p => p, StringComparer.Ordinal)
            .Take(MaxSearchedFiles);
    }
}
