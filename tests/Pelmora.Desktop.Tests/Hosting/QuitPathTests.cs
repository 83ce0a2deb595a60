/*
 * Plays one level across two runs of the headless host that share only a data folder, and checks
 * that the second picks up where the first stopped. RunHost starts the game and a scripted
 * routine; Walk moves the character and reports the state each frame, and Continue goes through
 * the menu's play button and reports the state it finds. The two reports are compared as tuples of
 * position, steps, record and map index, so the runs must happen in this order.
 */
using System.Collections;
using System.Numerics;
using Pelmora.data;
using Pelmora.Desktop.Hosting;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Pelmora.maze.steps;
using Pelmora.shell;

namespace Pelmora.Desktop.Tests.Hosting;

/// <summary>The host's own loop, started, ended as a window close ends it, and started again on the same data folder.</summary>
public sealed class QuitPathTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("pelmora-quit-").FullName;

    /// <summary>
    /// The script starts after GameStartup.Start, so its routine finds the game already set up.
    /// GameStartup.Quit is handed over as the closing step, which is the path under test.
    /// </summary>
    private void RunHost(int frames, StartupOptions startup, Func<World, IEnumerator>? script = null)
    {
        using var stop = new StopSignal();
        var options = new DesktopHostOptions { DataDir = _dataDir, Frames = frames };
        new HeadlessRunner(options, new Log(new MemoryLogSink()), stop).Run(world =>
        {
            GameStartup.Start(world, startup);
            if (script != null) world.StartRoutine(script(world));
        }, GameStartup.Quit);
    }

    [Fact]
    public void ClosingMidLevel_ThenStartingAgain_PlayOffersToContinue_AndTheLevelComesBackExactly()
    {
        (Vector2 at, long steps, long record, int map) left = default;
        // Walk has no end of its own, so the 150 frames decide when the run stops. Each note
        // overwrites the last, and left keeps the final one.
        RunHost(150, new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene }, world => Walk(world, r => left = r));
        // Without this, two runs that both reported nothing would compare equal and pass.
        Assert.NotEqual(default, left);

        (Vector2 at, long steps, long record, int map) back = default;
        var offered = false;
        // 600 frames is only an upper limit: Continue calls world.Quit as soon as it has its
        // report.
        RunHost(600, new StartupOptions { Language = "en" }, world => Continue(world, o => offered = o, r => back = r));

        Assert.True(offered, "Play offered to continue");
        Assert.Equal(left, back);
    }

    /// <summary>Takes the character part of the way to the finish, then notes where the level stands each frame, up
    /// to the last one the host runs.</summary>
    private static IEnumerator Walk(World world, Action<(Vector2, long, long, int)> note)
    {
        while (GameSceneController.instance()?.getpersonRigidBody() == null) yield return null;
        yield return null;
        // No dragon may catch the child on its way: the map is random, the walk is not.
        foreach (var enemy in GameSceneController.instance()!.getEnemyObjects().ToList()) world.Destroy(enemy.gameObject);
        var body = GameSceneController.instance()!.getpersonRigidBody()!.transform;
        var finish = world.Objects.FindFirst<finishBuilding>()!.transform.position;
        // Half the way, so from (0, 0) to a finish at (10, 4) the character lands on (5, 2). A
        // level that merely began again at its start would then not match.
        body.position = Vector2.Lerp(body.position, finish, 0.5f);
        while (true)
        {
            var level = GameSceneController.instance()!;
            var saves = GameController.instance!.getSaves();
            note((level.getpersonRigidBody()!.transform.localPosition, saves.getCountStep(), saves.getCountMaxStep(), level.getCurrIndexMap()));
            yield return null;
        }
    }

    private static IEnumerator Continue(World world, Action<bool> offered, Action<(Vector2, long, long, int)> note)
    {
        while (world.Scenes.activeScene.name != AppSettings.scene.menuScene) yield return null;
        yield return null;
        // Single throws unless exactly one button is named "play".
        world.Objects.FindAll<Button>().Single(b => b.gameObject.name == "play").Click();
        yield return null;
        var window = world.Objects.FindFirst<playNextWindow>();
        // Reported before the window is used, and the next call tolerates null, so a missing
        // window fails on the test's own message.
        offered(window != null);
        window?.playContinue();
        while (world.Scenes.activeScene.name != AppSettings.scene.gameScene || GameSceneController.instance()?.getpersonRigidBody() == null)
            yield return null;
        var level = GameSceneController.instance()!;
        var saves = GameController.instance!.getSaves();
        note((level.getpersonRigidBody()!.transform.localPosition, saves.getCountStep(), saves.getCountMaxStep(), level.getCurrIndexMap()));
        world.Quit();
    }

    public void Dispose()
    {
        // A file still held open must not fail the test, so an IOException only leaves the folder
        // behind.
        try { Directory.Delete(_dataDir, recursive: true); } catch (IOException) { }
    }
}
