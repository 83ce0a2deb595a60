/*
 * Receives the entries that Log passes on.
 */
namespace Pelmora.Engine.Diagnostics;

public interface ILogSink
{
    /// <summary>
    /// Log calls this outside its lock, so calls may overlap.
    /// </summary>
    void Write(LogEntry entry);
}
