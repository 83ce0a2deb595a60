using System.Text;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Hosting;

/// <summary>
/// The log file: lines appended, and once it passes its size the file becomes "name.old" (the one before is gone)
/// and a new one begins, at start-up and during a run alike. A write that fails ends the file's writing and
/// <paramref name="failed"/> hears of it once: the game goes on without its log.
/// </summary>
public sealed class RollingLogFile(string path, long limit, Func<string, Stream> open, Action<Exception> failed) : ILogSink, IDisposable
{
    public const string OldSuffix = ".old";

    private static readonly Encoding Utf8 = new UTF8Encoding(false);
    private readonly object _gate = new();
    private StreamWriter? _writer;
    private long _written;
    private bool _broken;

    /// <summary>Opens the file (rolling it first when it is already full); throws what opening throws.</summary>
    public void Start()
    {
        lock (_gate)
        {
            Open();
            _writer!.WriteLine();
        }
    }

    public void Write(LogEntry entry)
    {
        Exception failure;
        lock (_gate)
        {
            if (_broken) return;
            try
            {
                if (_writer == null || _written >= limit) Reopen();
                var line = entry.ToString();
                _writer!.WriteLine(line);
                _writer.Flush();
                _written += Utf8.GetByteCount(line) + 1;
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                _broken = true;
                failure = e;
                Close();
            }
        }
        failed(failure);
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }

    private void Reopen()
    {
        _writer?.Dispose();
        _writer = null;
        Open();
    }

    private void Open()
    {
        var info = new FileInfo(path);
        if (info.LinkTarget == null && info.Exists && info.Length >= limit) File.Move(path, path + OldSuffix, overwrite: true);
        var stream = open(path);
        _written = stream.CanSeek ? stream.Length : 0;
        _writer = new StreamWriter(stream, Utf8);
    }

    private void Close()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // What the buffer held is lost with the disk it could not reach.
        }
        _writer = null;
    }
}
