using System.Globalization;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Storage;

/// <summary>
/// The preference store on disk: one JSON file in the data folder. A damaged file is renamed aside
/// (never deleted, never overwritten) and the store starts empty; see Saving for how writes stay whole.
/// </summary>
public sealed partial class FilePreferenceStore : PreferenceStoreBase
{
    private readonly Log _log;
    private readonly IClock _clock;
    private string? _unsetAsideFault;

    /// <summary>Temporary files of a save end so; one left behind is from a save that was cut off.</summary>
    public const string TEMP_SUFFIX = ".tmp";

    public FilePreferenceStore(string path, Log log, IClock clock)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log;
        _clock = clock;
        CleanLeftovers();
        Load();
    }

    /// <summary>Temporary files that saves cut off by a crash or a kill left beside the store.</summary>
    public int LeftoversRemoved { get; private set; }

    private void CleanLeftovers()
    {
        string? folder = System.IO.Path.GetDirectoryName(Path);
        if (folder is null || !Directory.Exists(folder)) return;
        string name = System.IO.Path.GetFileName(Path);
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, name + "*" + TEMP_SUFFIX))
            {
                if (!System.IO.Path.GetFileName(file).StartsWith(name + ".", StringComparison.Ordinal)) continue;
                // The file itself, or a link in its place; never what a link points to.
                File.Delete(file);
                LeftoversRemoved++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Preferences: a leftover temporary file beside {Path} could not be removed: {e.Message}");
        }
    }

    public string Path { get; }

    /// <summary>Where a damaged file found at start-up was moved to, if one was.</summary>
    public string? SetAsidePath { get; private set; }

    private void Load()
    {
        if (!File.Exists(Path)) return;
        string fault;
        try
        {
            if (PreferenceFile.TryRead(File.ReadAllBytes(Path), Ints, Strings, out fault)) return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fault = $"unreadable: {e.Message}";
        }
        _unsetAsideFault = fault;
        _log.Error(TrySetAside(out string problem)
            ? $"Preferences file damaged ({fault}): {Path}; set aside as {SetAsidePath}, starting empty"
            : $"Preferences file damaged ({fault}) and could not be set aside: {Path}: {problem}");
    }

    /// <summary>Moves the damaged file to a fresh name beside it; until that works nothing is saved over it.</summary>
    private bool TrySetAside(out string problem)
    {
        problem = "";
        if (_unsetAsideFault is null) return true;
        string stem = $"{Path}.damaged-{_clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        for (int n = 0; File.Exists(Path); n++)
        {
            string target = n == 0 ? stem : $"{stem}-{n}";
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Move(Path, target, overwrite: false);
                SetAsidePath = target;
                break;
            }
            catch (IOException) when (File.Exists(target))
            {
                // Taken between the check and the move: try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = e.Message;
                return false;
            }
        }
        _unsetAsideFault = null;
        return true;
    }
}
