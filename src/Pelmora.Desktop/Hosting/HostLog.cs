using System.Text;
using Pelmora.Desktop.CommandLine;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Hosting;

/// <summary>The world's log: appended to pelmora.log in the data folder, warnings and errors also to stderr.
/// The log never stops the game: a file that cannot be opened or written is left, and stderr says so once.</summary>
public sealed class HostLog : IDisposable
{
    public const string FileName = "pelmora.log";

    // A soak run logs a lot; one older generation is kept beside the current file.
    private const long RollOverBytes = 8L * 1024 * 1024;

    private readonly StreamWriter? _file;
    private readonly TextWriter _stderr;

    public HostLog(string dataDir, IEnumerable<string> args) : this(Path.Combine(dataDir, FileName), OpenFile, args) { }

    /// <param name="open">Opens the log file for appending (a test hands in a stream of its own).</param>
    /// <param name="stderr">Where the log's own trouble is told; the console's error stream when null.</param>
    public HostLog(string filePath, Func<string, Stream> open, IEnumerable<string> args, TextWriter? stderr = null)
    {
        FilePath = filePath;
        _stderr = stderr ?? Console.Error;
        Log = new Log(new StderrLogSink());
        try
        {
            _file = new StreamWriter(open(FilePath), new UTF8Encoding(false));
            _file.WriteLine();
            Log.AddSink(new TextWriterLogSink(_file, Dropped));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Log file not written ({FilePath}): {e.Message}");
        }
        Log.Info($"Pelmora started {DateTime.Now:yyyy-MM-dd HH:mm:ss} with [{string.Join(' ', args)}]");
    }

    public Log Log { get; }

    public string FilePath { get; }

    public void Dispose()
    {
        try
        {
            _file?.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // What was left in the buffer is lost with the disk it could not reach.
        }
    }

    private void Dropped(Exception e) =>
        _stderr.WriteLine($"pelmora: the log {FilePath} cannot be written ({DataDirectory.OneLine(e.Message)}); " +
                                "the game goes on without it");

    private static Stream OpenFile(string path)
    {
        RollOver(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    private static void RollOver(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length > RollOverBytes) File.Move(path, path + ".old", overwrite: true);
    }
}
