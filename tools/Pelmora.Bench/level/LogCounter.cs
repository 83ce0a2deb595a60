using Pelmora.Engine.Diagnostics;

namespace Pelmora.Bench.level;

/// <summary>Counts the game's log lines by level and keeps the first warnings and errors, without growing while a benchmark runs.</summary>
public sealed class LogCounter : ILogSink
{
    private const int KEEP = 5;

    private readonly object _gate = new();
    private readonly List<string> _first = new();

    public int Lines { get; private set; }

    public int Warnings { get; private set; }

    public int Errors { get; private set; }

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            Lines++;
            if (entry.Level == LogLevel.Info) return;
            if (entry.Level == LogLevel.Warning) Warnings++;
            else Errors++;
            if (_first.Count < KEEP) _first.Add(entry.ToString());
        }
    }

    public string Summary()
    {
        lock (_gate) return $"{Lines} log lines, {Warnings} warnings, {Errors} errors" +
            (_first.Count > 0 ? ": " + string.Join(" | ", _first) : "");
    }
}
