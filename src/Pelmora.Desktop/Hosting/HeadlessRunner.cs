using System.Diagnostics;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Desktop.Hosting;

/// <summary>
/// The game loop without a window or sound, in fixed 1/60 s frames. With a frame count it runs as fast
/// as it can (soak and benchmark runs); without one it keeps to real time until stopped.
/// </summary>
public sealed class HeadlessRunner(DesktopHostOptions options, Log log, StopSignal stop)
{
    /// <summary>False when the last save of the store failed (the log says why).</summary>
    public bool ProgressSaved { get; private set; } = true;

    /// <summary>Runs the game, then its <paramref name="quit"/> however the run ended, then saves the store.</summary>
    public void Run(Action<World> start, Action<World> quit)
    {
        var clock = new ManualClock(DateTime.Now);
        var store = options.OpenStore(log, clock);
        var host = new HeadlessHost(new WorldOptions
        {
            Clock = clock,
            Log = log,
            Store = store,
            Audio = new SilentAudioBackend(),
            UserFolder = options.DataDir,
            Seed = DateTime.Now.Millisecond,
        });
        var world = host.World;
        var started = false;
        try
        {
            start(world);
            started = true;
            var renderer = new NullRenderer();
            var paced = options.Frames == null;
            var watch = Stopwatch.StartNew();
            for (long frame = 0; (options.Frames == null || frame < options.Frames) && !stop.Requested && !world.QuitRequested; frame++)
            {
                host.RunFrames(1);
                world.Draw(renderer, options.Background());
                if (!paced) continue;
                var ahead = (frame + 1) * HeadlessHost.FrameTime - watch.Elapsed.TotalSeconds;
                if (ahead > 0) Thread.Sleep(TimeSpan.FromSeconds(ahead));
            }
            log.Info($"Headless run ended after {world.Time.frameCount} frames");
        }
        finally
        {
            if (started) quit(world);
            world.Store.Save();
            ProgressSaved = !world.Store.IsDirty;
        }
    }
}
