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
        string temp = "";
        try
        {
            byte[] bytes = PreferenceFile.Write(Ints, Strings);
            temp = WriteTemp(bytes);
            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Fail(e.Message);
            if (temp.Length > 0) TryDelete(temp);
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

    private int _saves;

    /// <summary>
    /// Writes and flushes a new temporary file of our own; a name already taken (a link planted there, a file
    /// no one should have made) is skipped, never written through. Answers its name.
    /// </summary>
    private string WriteTemp(byte[] bytes)
    {
        for (int attempt = 0; ; attempt++)
        {
            string temp = NewTempName();
            try
            {
                using var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                return temp;
            }
            catch (IOException) when (attempt < TEMP_TRIES - 1 && Exists(temp))
            {
                // Taken: try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Cut short (a full disk): take back what was written, unless the name was never ours.
                if (!Exists(temp) || new FileInfo(temp).LinkTarget == null) TryDelete(temp);
                throw;
            }
        }
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Tries of new names a save makes before it gives up.</summary>
    internal const int TEMP_TRIES = 3;

    private string NewTempName() => TempName(++_saves);

    /// <summary>The temporary file of this store's n-th save: a name no other writer uses (this process, the count).</summary>
    internal string TempName(int save) => $"{Path}.{Environment.ProcessId}-{save}{TEMP_SUFFIX}";

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Cleaned at the next start.
        }
    }
}
