/*
 * Runs HostLog on real files in a temporary folder to check rolling over by size and the refusal
 * of a symbolic link. Each log is disposed before its files are read back.
 */
using Pelmora.Desktop.Hosting;

namespace Pelmora.Desktop.Tests.Hosting;

/// <summary>pelmora.log: bounded in size during a run, and never written through a link.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("pelmora-log-").FullName;

    private string LogPath => Path.Combine(_dir, HostLog.FileName);

    [Fact]
    public void PastItsSize_TheLogRollsOverDuringTheRun_KeepingOnePrevious()
    {
        var stderr = new StringWriter();
        using (var host = new HostLog(LogPath, HostLog.OpenFile, [], stderr, rollOverBytes: 500))
            for (var i = 0; i < 100; i++) host.Log.Info($"line {i}");

        // A file may pass the limit by the line that crosses it, hence the extra 100 bytes. The
        // old file was full when set aside, so it holds at least 500.
        Assert.InRange(new FileInfo(LogPath).Length, 1, 500 + 100);
        Assert.InRange(new FileInfo(LogPath + RollingLogFile.OldSuffix).Length, 500, 500 + 100);
        Assert.EndsWith("line 99", File.ReadAllLines(LogPath)[^1]);
        Assert.Equal("", stderr.ToString());
    }

    [Fact]
    public void ALinkInTheLogsPlace_IsNotFollowed_AndTheGameGoesOn()
    {
        var target = Path.Combine(_dir, "someone-elses-file");
        File.WriteAllText(target, "kept\n");
        File.CreateSymbolicLink(LogPath, target);

        using (var host = new HostLog(LogPath, HostLog.OpenFile, []))
            host.Log.Info("a line");

        // Unchanged text shows that the target was neither appended to nor emptied through the
        // link.
        Assert.Equal("kept\n", File.ReadAllText(target));
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
