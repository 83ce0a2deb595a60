/*
 * Plays the game with the bot in this process, one bot action and one game frame per turn, until
 * enough maps are finished, the frame budget is spent or exceptions reach their limit. Run creates
 * Game and Bot, which are null until then; SoakReport reads them and the samples afterwards.
 */
using System.Diagnostics;

namespace Pelmora.Bot;

/// <summary>Plays maps until enough are finished, sampling memory and time every hundred maps.</summary>
public sealed class SoakRun(int maps, int seed, int sampleEvery = 100, TextWriter? trace = null)
{
    /// <summary>Frames allowed a map on average before the run stops as hung.</summary>
    private const long FRAMES_PER_MAP_LIMIT = 20_000;

    private const int MAX_EXCEPTIONS = 20;

    public sealed record Sample(int Maps, long ManagedBytes, long ProcessBytes, double Seconds, long Frames);

    public List<Sample> Samples { get; } = new();

    public List<string> ExceptionTexts { get; } = new();

    public BotGame Game { get; private set; } = null!;

    public BotPlayer Bot { get; private set; } = null!;

    public TimeSpan Elapsed { get; private set; }

    public bool HitFrameLimit { get; private set; }

    public SoakRun Run()
    {
        var watch = Stopwatch.StartNew();
        Game = new BotGame(seed);
        Bot = new BotPlayer(Game, seed) { Trace = trace };
        var next = sampleEvery;
        // The budget is shared by the whole run: 100 maps allow 2,000,000 frames, so a slow map
        // may use what quick ones left.
        var limit = maps * FRAMES_PER_MAP_LIMIT;
        // This sample at zero maps makes Samples[2] the one after 200 maps at the default step,
        // which SoakReport.Flat takes as its baseline.
        Samples.Add(Take(0, watch));
        while (Bot.Tally.MapsFinished < maps)
        {
            if (Game.Frames >= limit)
            {
                HitFrameLimit = true;
                break;
            }
            Bot.Act();
            // An exception from a frame is counted and play goes on, up to the twentieth.
            try
            {
                Game.Frame();
            }
            catch (Exception e)
            {
                Bot.Tally.Exceptions++;
                if (ExceptionTexts.Count < MAX_EXCEPTIONS) ExceptionTexts.Add(e.ToString());
                if (Bot.Tally.Exceptions >= MAX_EXCEPTIONS) break;
            }
            if (Bot.Tally.MapsFinished >= next)
            {
                Samples.Add(Take(Bot.Tally.MapsFinished, watch));
                next += sampleEvery;
            }
        }
        Elapsed = watch.Elapsed;
        return this;
    }

    private Sample Take(int done, Stopwatch watch)
    {
        // The second collection frees objects whose finalizers have just run, so the heap figure
        // leaves out such garbage.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new Sample(done, GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64, watch.Elapsed.TotalSeconds,
            Game?.Frames ?? 0);
    }
}
