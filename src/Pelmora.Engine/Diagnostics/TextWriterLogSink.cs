namespace Pelmora.Engine.Diagnostics;

/// <summary>
/// Writes readable lines to a stream such as the log file or the console. A write that fails (a full disk, a
/// closed stream) ends the sink's writing: the line is dropped, <paramref name="failed"/> hears of it once, and
/// the game goes on.
/// </summary>
public sealed class TextWriterLogSink(TextWriter writer, Action<Exception>? failed = null) : ILogSink
{
    private readonly object _gate = new();
    private bool _broken;

    /// <summary>True once a write has failed; nothing more is written.</summary>
    public bool Broken
    {
        get { lock (_gate) return _broken; }
    }

    public void Write(LogEntry entry)
    {
        Exception failure;
        lock (_gate)
        {
            if (_broken) return;
            try
            {
                writer.WriteLine(entry.ToString());
                writer.Flush();
                return;
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
            {
                // A buffered writer keeps the lines that failed and would throw them again at every flush.
                _broken = true;
                failure = e;
            }
        }
        failed?.Invoke(failure);
    }
}
