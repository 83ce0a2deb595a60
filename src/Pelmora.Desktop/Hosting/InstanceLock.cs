using Pelmora.Desktop.CommandLine;

namespace Pelmora.Desktop.Hosting;

/// <summary>
/// One game per data folder: a lock file held open, unshared, for the life of the process. Two games on one folder
/// would each write their own progress over the other's; the system lets go of the lock however the process ends.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "pelmora.lock";

    // EAGAIN on Linux, EWOULDBLOCK on macOS and the BSDs, the sharing and lock violations on Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <summary>Takes the folder's lock; null when another game holds it.</summary>
    /// <exception cref="UsageException">The lock file cannot be made at all.</exception>
    public static InstanceLock? TryTake(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (Array.IndexOf(HeldElsewhere, e.HResult) >= 0)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"cannot lock the data folder with \"{path}\": {DataDirectory.OneLine(e.Message)}");
        }
    }

    public void Dispose() => _file.Dispose();
}
