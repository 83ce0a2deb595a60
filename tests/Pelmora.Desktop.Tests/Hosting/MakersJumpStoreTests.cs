/*
 * Checks that a run sent straight to a scene from the command line leaves saved progress alone.
 * One test first makes a real preferences file with a headless run, then calls Program.Main on the
 * same folder and compares the bytes. The other drives UnsavedPreferenceStore over a memory store
 * and looks at both sides afterwards.
 */
using Pelmora.data;
using Pelmora.Desktop.Hosting;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.shell;

namespace Pelmora.Desktop.Tests.Hosting;

/// <summary>A map maker's jump into a level reads the player's progress and leaves the file as it was.</summary>
public sealed class MakersJumpStoreTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("pelmora-jump-").FullName;

    [Fact]
    public void ARunStartedWithSceneGameScene_LeavesPrefsJsonByteForByte()
    {
        // A real player's file: a level played and left by quitting.
        using (var stop = new StopSignal())
            new HeadlessRunner(new DesktopHostOptions { DataDir = _dataDir, Frames = 120 }, new Log(new MemoryLogSink()), stop)
                .Run(w => GameStartup.Start(w, new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene }),
                    GameStartup.Quit);
        var prefs = Path.Combine(_dataDir, DesktopHostOptions.PreferencesFileName);
        // Read only once the first run has returned through GameStartup.Quit, so these bytes are
        // what that run finally left on disk.
        var before = File.ReadAllBytes(prefs);

        Assert.Equal(0, Program.Main(["--data-dir", _dataDir, "--headless", "--frames", "120", "--scene", "gameScene", "--lang", "en"]));

        Assert.Equal(before, File.ReadAllBytes(prefs));
    }

    [Fact]
    public void TheUnsavedStore_ReadsThroughUntilAKeyIsChanged_AndNeverWrites()
    {
        var stored = new MemoryPreferenceStore();
        stored.SetInt("steps", 5);
        stored.SetString("level", "kept");
        stored.Save();
        var jump = new UnsavedPreferenceStore(stored);

        jump.SetInt("steps", 9);
        jump.DeleteKey("level");
        jump.Save();

        Assert.Equal((9, false, false), (jump.GetInt("steps"), jump.HasKey("level"), jump.IsDirty));
        // SaveCount is still 1, from the Save before the wrapper was made: jump.Save() did not
        // reach the inner store, and neither did the 9 or the deletion.
        Assert.Equal((5, "kept", 1), (stored.GetInt("steps"), stored.GetString("level"), stored.SaveCount));
    }

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);
}
