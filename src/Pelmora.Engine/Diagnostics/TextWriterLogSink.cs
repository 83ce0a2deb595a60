namespace Pelmora.Engine.Diagnostics;

/// <summary>Writes readable lines to a stream such as the log file or the console.</summary>
public sealed class TextWriterLogSink : ILogSink
{
    private readonly TextWriter _writer;
    private readonly object _gate = new();

    public TextWriterLogSink(TextWriter writer) => _writer = writer;

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            _writer.WriteLine(entry.ToString());
            _writer.Flush();
        }
    }
}
