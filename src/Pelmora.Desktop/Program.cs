/*
 * Turns the command line into a run of the game and the run's outcome into an exit code. Main
 * parses the arguments, prepares the data folder and takes the instance lock, leaving early with
 * its own code when a step fails or only help was asked for. Run then opens the log and the stop
 * signal, drives either the headless runner or the window, and maps lost progress, a failed
 * screenshot or an exception to a code.
 */
using Pelmora.data;
using Pelmora.Desktop.CommandLine;
using Pelmora.Desktop.Hosting;
using Pelmora.shell;

namespace Pelmora.Desktop;

/// <summary>Reads the command line, picks a host and hands it the game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions launch;
        DesktopHostOptions host;
        InstanceLock? instance;
        try
        {
            launch = ArgumentParser.Parse(args);
            // Help returns before the data folder is prepared or the lock taken, so it also works
            // beside a running game.
            if (launch.ShowHelp)
            {
                Console.WriteLine(UsageText.Text);
                return ExitCodes.Ok;
            }
            // DataDirectory's calls stay inside this try, so a UsageException from them ends as
            // bad arguments too. Background is a delegate, so the window asks for the current
            // colour at each frame.
            host = new DesktopHostOptions
            {
                DataDir = DataDirectory.Prepare(launch.DataDir),
                Frames = launch.Frames,
                Timing = launch.Timing,
                ScreenshotPath = launch.ScreenshotPath is { } shot ? DataDirectory.ScreenshotTarget(shot) : null,
                Background = () => GameStartup.Background,
                LeaveStoreUntouched = launch.SceneName == AppSettings.scene.gameScene,
            };
            instance = InstanceLock.TryTake(host.DataDir);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"pelmora: {e.Message} (try --help)");
            return ExitCodes.BadArguments;
        }
        if (instance == null)
        {
            Console.Error.WriteLine($"pelmora: another Pelmora is already running on the data folder \"{host.DataDir}\"; " +
                                    "close it first, or give --data-dir DIR");
            return ExitCodes.AlreadyRunning;
        }
        // Held until the process ends, however it ends.
        using var held = instance;
        // Opening a window without a display ends the process in native code, past any catch.
        if (!launch.Headless && DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return ExitCodes.Failed;
        }
        // The menu's pictures and sounds are made (or read back from an earlier run) while the window opens.
        var kept = launch.Headless ? null : KeptContent.Open(host.DataDir, launch.DataDir != null);
        // The warm-up is handed the task that is still reading the kept file, so KeptContent must
        // be opened first.
        if (kept != null) ContentWarmup.Start(Path.Combine(AppContext.BaseDirectory, "assets"), kept.Opened);
        var startup = new StartupOptions
        {
            Language = launch.Language, SceneName = launch.SceneName, WarmUp = !launch.Headless, Maker = launch.Maker,
        };
        return Run(launch.Headless, host, args, startup, kept);
    }

    /// <summary>
    /// Locals are disposed in reverse order: the stop signal lets go of its handlers before the log
    /// closes.
    /// </summary>
    private static int Run(bool headless, DesktopHostOptions options, string[] args, StartupOptions startup, KeptContent? kept)
    {
        using var hostLog = new HostLog(options.DataDir, args);
        using var stop = new StopSignal();
        var log = hostLog.Log;
        try
        {
            bool ran, saved;
            if (headless)
            {
                var runner = new HeadlessRunner(options, log, stop);
                // A headless run has no screenshot result to report, so ran is simply true and
                // only the saving can fail it.
                runner.Run(world => GameStartup.Start(world, startup), GameStartup.Quit);
                (ran, saved) = (true, runner.ProgressSaved);
            }
            else
            {
                var window = new WindowHost(options, log, stop);
                // The window's clipboard, pictures and full screen take the place of the game's stand-ins.
                var windowed = startup with { Clipboard = window.Clipboard, Capture = window.Screenshots, Window = window.WindowMode };
                // False here means the requested screenshot was not saved. The keeping is set up
                // after the game has started in this world, and goes on in the background without
                // holding up the first frame.
                ran = window.Run(world =>
                {
                    GameStartup.Start(world, windowed);
                    kept?.KeepAfterWarmUp(world, log);
                }, GameStartup.Quit);
                saved = window.ProgressSaved;
            }
            // Unsaved progress outweighs the rest: with saved false the code is Failed even when
            // ran is true.
            if (saved) return ran ? ExitCodes.Ok : ExitCodes.Failed;
            Console.Error.WriteLine($"pelmora: the progress could not be saved to {options.PreferencesPath} (details in {hostLog.FilePath})");
            return ExitCodes.Failed;
        }
        catch (GameDataException e)
        {
            // This catch must stand before the general one to keep its own exit code.
            log.Info($"Stopped: game data: {e.Message}");
            Console.Error.WriteLine($"pelmora: {DataDirectory.OneLine(e.Message)}");
            return ExitCodes.BadGameData;
        }
        catch (Exception e)
        {
            // The log gets the whole exception with its stack trace, the terminal only the
            // message.
            log.Info($"Stopped by an unexpected error: {e}");
            Console.Error.WriteLine($"pelmora: stopped by an unexpected error: {DataDirectory.OneLine(e.Message)} " +
                                    $"(details in {hostLog.FilePath})");
            return ExitCodes.Failed;
        }
    }
}
