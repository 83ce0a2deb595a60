namespace Pelmora.Engine.Storage;

public sealed partial class FilePreferenceStore
{
    private bool _failing;

    /// <summary>
    /// Writes a temporary file beside the real one, flushes it to the disk, then renames it over the old
    /// file in one step: a crash at any moment leaves either the earlier or the new state, whole.
    /// A failed save is logged (once per run of failures) and the store stays dirty, so the next save retries.
    /// </summary>
    public override void Save()
    {
        if (!IsDirty) return;
        if (!TrySetAside(out string problem))
        {
            Fail($"the damaged file there could not be set aside: {problem}");
            return;
        }
        string temp = Path + ".tmp";
        try
        {
            byte[] bytes = PreferenceFile.Write(Ints, Strings);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Fail(e.Message);
            TryDelete(temp);
            return;
        }
        IsDirty = false;
        if (_failing) _log.Info($"Preferences saved again: {Path}");
        _failing = false;
    }

    private void Fail(string reason)
    {
        // Every coin change saves; a full disk should not fill the log with the same line.
        if (!_failing) _log.Error($"Preferences not saved to {Path}: {reason}");
        _failing = true;
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save truncates it anyway.
        }
    }
}
