/*
 * Runs LocalAnalytics against real files in a temporary folder made for each test and removed by
 * Dispose. One test writes past a small size limit and checks the current and the rolled-over
 * file; the other puts a symbolic link at the events path and checks that its target stays as it
 * was.
 */
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;
using Pelmora.platform;

namespace Pelmora.Tests.platform;

/// <summary>The event log's file: bounded in size, and never written through a link.</summary>
public sealed class LocalAnalyticsFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("pelmora-events-").FullName;
    private readonly MemoryLogSink _sink = new();

    private string EventsPath => Path.Combine(_dir, "events.jsonl");

    [Fact]
    public void PastItsSize_TheFileRollsOverDuringTheRun_KeepingOnePrevious()
    {
        var analytics = new LocalAnalytics(EventsPath, new ManualClock(), new Log(_sink), rollOverBytes: 200);
        for (var i = 0; i < 40; i++) analytics.Report("FinishMap:indexMap:", i);

        var now = new FileInfo(EventsPath).Length;
        var old = new FileInfo(EventsPath + LocalAnalytics.OldSuffix).Length;
        // The limit is 200 bytes, and the 100 on top leave room for the line that crosses it. The
        // old file must hold at least 200, so a roll-over may not come early.
        Assert.InRange(now, 1, 200 + 100);
        Assert.InRange(old, 200, 200 + 100);
        // The newest event is in the current file, the one before it is not lost.
        Assert.Contains("39", File.ReadAllLines(EventsPath)[^1]);
        Assert.Empty(_sink.Entries);
    }

    [Fact]
    public void ALinkInTheFilesPlace_IsNotFollowed_TheGameGoesOnWithoutIt_AndSaysSoOnce()
    {
        var target = Path.Combine(_dir, "someone-elses-file");
        File.WriteAllText(target, "kept\n");
        // The link must stand before the first report, so that the log meets it when it goes to
        // write.
        File.CreateSymbolicLink(EventsPath, target);
        var analytics = new LocalAnalytics(EventsPath, new ManualClock(), new Log(_sink));

        analytics.Report("BeginRun");
        analytics.Report("BeginRun");

        Assert.Equal("kept\n", File.ReadAllText(target));
        Assert.Contains("is a link", Assert.Single(_sink.Entries).Text);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
