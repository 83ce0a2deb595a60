using Pelmora.Desktop.CommandLine;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Hosting;

/// <summary>The world's log: appended to pelmora.log in the data folder, warnings and errors also to stderr.
/// The log never stops the game: a file that cannot be opened or written is left, and stderr says so once.</summary>
public sealed class HostLog : IDisposable
{
    public const string FileName = "pelmora.log";

    // A soak run logs a lot; one older generation is kept beside the current file.
    public const long RollOverBytes = 8L * 1024 * 1024;

    private readonly RollingLogFile? _file;
    private readonly TextWriter _stderr;

    public HostLog(string dataDir, IEnumerable<string> args) : this(Path.Combine(dataDir, FileName), OpenFile, args) { }

    /// <param name="open">Opens the log file for appending (a test hands in a stream of its own).</param>
    /// <param name="stderr">Where the log's own trouble is told; the console's error stream when null.</param>
    public HostLog(string filePath, Func<string, Stream> open, IEnumerable<string> args, TextWriter? stderr = null,
        long rollOverBytes = RollOverBytes)
    {
        FilePath = filePath;
        _stderr = stderr ?? Console.Error;
        Log = new Log(new StderrLogSink());
        var file = new RollingLogFile(FilePath, rollOverBytes, open, Dropped);
        try
        {
            file.Start();
            Log.AddSink(file);
            _file = file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            Log.Warning($"Log file not written ({FilePath}): {e.Message}");
        }
        Log.Info($"Pelmora started {DateTime.Now:yyyy-MM-dd HH:mm:ss} with [{string.Join(' ', args)}]");
    }

    public Log Log { get; }

    public string FilePath { get; }

    public void Dispose() => _file?.Dispose();

    private void Dropped(Exception e) =>
        _stderr.WriteLine($"pelmora: the log {FilePath} cannot be written ({DataDirectory.OneLine(e.Message)}); " +
                          "the game goes on without it");

    /// <summary>Appends to the file at <paramref name="path"/>, never through a link planted in its place.</summary>
    public static Stream OpenFile(string path)
    {
        if (new FileInfo(path).LinkTarget != null) throw new IOException($"{path} is a link; it is not followed");
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }
}
