/*
 * Checks that a text log sink whose writer fails gives up after reporting the failure once,
 * without disturbing the caller or the other sinks. One test fails through a full disk, the other
 * through a closed writer.
 */
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Engine.Tests.Diagnostics;

public class TextWriterLogSinkTests
{
    [Fact]
    public void AFullDisk_DropsTheLines_TellsOnce_AndTheOtherSinksGoOn()
    {
        var disk = new FullDiskStream();
        var failures = new List<Exception>();
        // The StreamWriter buffers text, so the stream sees nothing until a flush or a full
        // buffer.
        var file = new TextWriterLogSink(new StreamWriter(disk), failures.Add);
        var memory = new MemoryLogSink();
        var log = new Log(file, memory);

        log.Info("started");
        log.Warning("a warning");
        log.Error("an error");

        Assert.Equal(3, memory.Entries.Count);
        Assert.IsType<IOException>(Assert.Single(failures));
        Assert.True(file.Broken);
        Assert.Equal(1, disk.Writes); // no retry of the buffered lines at each later line
    }

    [Fact]
    public void AClosedWriter_IsDroppedLikeAFullDisk()
    {
        var writer = new StringWriter();
        var failures = 0;
        var sink = new TextWriterLogSink(writer, _ => failures++);
        sink.Write(new LogEntry(LogLevel.Info, "kept"));
        // Writing to a disposed StringWriter throws, but its text can still be read, as the last
        // assertion does.
        writer.Dispose();

        sink.Write(new LogEntry(LogLevel.Info, "lost"));
        // A second lost line must not raise the failure count again.
        sink.Write(new LogEntry(LogLevel.Info, "lost too"));

        Assert.Equal(1, failures);
        Assert.Equal("[INFO] kept" + Environment.NewLine, writer.ToString());
    }
}
