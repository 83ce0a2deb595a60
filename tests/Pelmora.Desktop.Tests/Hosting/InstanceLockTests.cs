/*
 * Checks that a data folder has one holder at a time, both through InstanceLock directly and
 * through whole runs of Program.Main. A refused TryTake answers null, and a granted lock lasts
 * until it is disposed, so the using scopes decide when the folder is free.
 */
using Pelmora.Desktop.CommandLine;
using Pelmora.Desktop.Hosting;

namespace Pelmora.Desktop.Tests.Hosting;

/// <summary>One game per data folder.</summary>
public sealed class InstanceLockTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("pelmora-lock-").FullName;

    [Fact]
    public void ASecondStartOnTheSameFolder_ExitsWithItsCode_AndWritesNothingThere()
    {
        using (var first = InstanceLock.TryTake(_dataDir))
        {
            Assert.NotNull(first);
            Assert.Null(InstanceLock.TryTake(_dataDir));

            Assert.Equal(ExitCodes.AlreadyRunning, Program.Main(["--data-dir", _dataDir, "--headless", "--frames", "1"]));
            // Comparing the whole file list shows that the refused run left no log or preferences
            // beside the lock.
            Assert.Equal([InstanceLock.FileName], Directory.GetFiles(_dataDir).Select(Path.GetFileName));
        }

        // Let go: the next start runs.
        Assert.Equal(ExitCodes.Ok, Program.Main(["--data-dir", _dataDir, "--headless", "--frames", "1", "--lang", "en"]));
        // Main ran in this same process, so it must have released its lock on return rather than
        // at process exit.
        using var again = InstanceLock.TryTake(_dataDir);
        Assert.NotNull(again);
    }

    [Fact]
    public void AnotherFolder_IsNotHeldBack()
    {
        var other = Directory.CreateTempSubdirectory("pelmora-lock-other-").FullName;
        try
        {
            using var first = InstanceLock.TryTake(_dataDir);
            using var second = InstanceLock.TryTake(other);
            Assert.NotNull(second);
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
