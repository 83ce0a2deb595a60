using Pelmora.Desktop.Audio;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Hosting;

/// <summary>Warnings and errors also go to the terminal, so a failing run shows why without opening the log.</summary>
public sealed class StderrLogSink : ILogSink
{
    public void Write(LogEntry entry)
    {
        if (entry.Level < LogLevel.Warning) return;
        // The sound device may be opening on another thread with the output muted: the line waits for it.
        lock (QuietStderr.Gate) Console.Error.WriteLine(entry.ToString());
    }
}
