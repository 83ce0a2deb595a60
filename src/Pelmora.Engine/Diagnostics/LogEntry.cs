/*
 * Pairs a level with its text; Warning and "low" print "[WARNING] low".
 */
namespace Pelmora.Engine.Diagnostics;

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level.ToString().ToUpperInvariant()}] {Text}";
}
