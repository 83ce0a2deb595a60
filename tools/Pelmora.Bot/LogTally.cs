using System.Text.RegularExpressions;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Bot;

/// <summary>
/// Counts the warning and error lines of the log by their text, numbers blanked so that one fault is one row.
/// Keeps no line itself, so a long run does not grow it beyond the distinct texts.
/// </summary>
public sealed partial class LogTally : ILogSink
{
    private const int MAX_TEXTS = 200;
    private const int MAX_TEXT_LENGTH = 160;

    private readonly object _gate = new();
    private readonly Dictionary<(LogLevel, string), int> _byText = new();
    private readonly Dictionary<string, string> _firstStack = new(StringComparer.Ordinal);

    public int Errors { get; private set; }

    public int Warnings { get; private set; }

    public int Lines { get; private set; }

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            Lines++;
            if (entry.Level == LogLevel.Info) return;
            if (entry.Level == LogLevel.Error) Errors++;
            else Warnings++;
            var key = (entry.Level, Shape(entry.Text));
            if (_byText.TryGetValue(key, out var n)) _byText[key] = n + 1;
            else if (_byText.Count < MAX_TEXTS)
            {
                _byText[key] = 1;
                // Where the first line of each error text came from, to find who wrote it.
                if (entry.Level == LogLevel.Error) _firstStack[key.Item2] = Environment.StackTrace;
            }
        }
    }

    /// <summary>Warning and error texts with their counts, most frequent first.</summary>
    public List<(LogLevel level, string text, int count)> Rows()
    {
        lock (_gate)
            return _byText.Select(p => (p.Key.Item1, p.Key.Item2, p.Value))
                .OrderByDescending(r => r.Item3).ThenBy(r => r.Item2, StringComparer.Ordinal).ToList();
    }

    /// <summary>The call stack that wrote the first error line of each text.</summary>
    public IReadOnlyDictionary<string, string> FirstStacks
    {
        get { lock (_gate) return new Dictionary<string, string>(_firstStack); }
    }

    public static string Shape(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        line = Numbers().Replace(line, "#");
        return line.Length > MAX_TEXT_LENGTH ? line[..MAX_TEXT_LENGTH] + "…" : line;
    }

    [GeneratedRegex(@"-?\d+([.,]\d+)?")]
    private static partial Regex Numbers();
}
