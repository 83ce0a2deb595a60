using Pelmora.Engine.Tests.Diagnostics;
using Pelmora.Desktop.CommandLine;
using Pelmora.Desktop.Hosting;

namespace Pelmora.Desktop.Tests.Hosting;

/// <summary>A data folder whose disk is full: the log falls silent, the game does not fall over.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("pelmora-full-").FullName;

    [Fact]
    public void TheLog_OnAFullDisk_NeverThrows_AndStderrHearsOfItOnce()
    {
        var stderr = new StringWriter();
        var disk = new FullDiskStream();
        var host = new HostLog(Path.Combine(_dataDir, HostLog.FileName), _ => disk, ["--headless"], stderr);

        host.Log.Info("mid-run line");
        host.Log.Error("an error line");
        host.Dispose();

        var told = stderr.ToString().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        Assert.Contains("cannot be written (No space left on device); the game goes on", Assert.Single(told));
    }

    [Fact]
    public void AFinalSaveThatFails_EndsWithANonZeroCode()
    {
        // The store's file cannot be replaced: its name is taken by a folder.
        Directory.CreateDirectory(Path.Combine(_dataDir, DesktopHostOptions.PreferencesFileName));

        Assert.Equal(ExitCodes.Failed, Program.Main(["--data-dir", _dataDir, "--headless", "--frames", "5", "--lang", "en"]));
    }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
