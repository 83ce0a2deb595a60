namespace Pelmora.Engine.Diagnostics;

/// <summary>
/// The engine's log. Lines are fixed texts; nothing in the game reads them back.
/// Safe to call from the graph worker thread.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = new();
    private readonly HashSet<string> _once = new();
    private readonly object _gate = new();

    public Log(params ILogSink[] sinks) => _sinks.AddRange(sinks);

    public void AddSink(ILogSink sink)
    {
        lock (_gate) _sinks.Add(sink);
    }

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Writes a warning only the first time this exact text is seen.</summary>
    public void WarningOnce(string text)
    {
        lock (_gate)
        {
            if (!_once.Add(text)) return;
        }
        Write(LogLevel.Warning, text);
    }

    public void Write(LogLevel level, string text)
    {
        ILogSink[] sinks;
        lock (_gate) sinks = _sinks.ToArray();
        var entry = new LogEntry(level, text);
        foreach (var sink in sinks) sink.Write(entry);
    }
}
