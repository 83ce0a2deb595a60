using System.Text;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Hosting;

/// <summary>The world's log: appended to pelmora.log in the data folder, warnings and errors also to stderr.</summary>
public sealed class HostLog : IDisposable
{
    public const string FileName = "pelmora.log";

    // A soak run logs a lot; one older generation is kept beside the current file.
    private const long RollOverBytes = 8L * 1024 * 1024;

    private readonly StreamWriter? _file;

    public HostLog(string dataDir, IEnumerable<string> args)
    {
        FilePath = Path.Combine(dataDir, FileName);
        Log = new Log(new StderrLogSink());
        try
        {
            RollOver(FilePath);
            var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _file = new StreamWriter(stream, new UTF8Encoding(false));
            Log.AddSink(new TextWriterLogSink(_file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Log file not written ({FilePath}): {e.Message}");
        }
        _file?.WriteLine();
        Log.Info($"Pelmora started {DateTime.Now:yyyy-MM-dd HH:mm:ss} with [{string.Join(' ', args)}]");
    }

    public Log Log { get; }

    public string FilePath { get; }

    public void Dispose() => _file?.Dispose();

    private static void RollOver(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length > RollOverBytes) File.Move(path, path + ".old", overwrite: true);
    }
}
