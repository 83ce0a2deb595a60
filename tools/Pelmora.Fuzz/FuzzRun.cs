using System.Collections.Concurrent;
using System.Diagnostics;
using CsCheck;

namespace Pelmora.Fuzz;

/// <summary>Feeds a target its cases, counts the outcomes, and keeps the first inputs of every fault.</summary>
public sealed class FuzzRun
{
    /// <summary>A case that takes this long counts as a hang.</summary>
    public static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(5);

    private const int KEEP = 3;

    public required string Target { get; init; }

    public ConcurrentDictionary<string, long> Outcomes { get; } = new();

    public ConcurrentDictionary<string, ConcurrentQueue<string>> Faults { get; } = new();

    public ConcurrentDictionary<string, long> Deviations { get; } = new();

    public long Cases => Outcomes.Values.Sum();

    public long FaultCount => Faults.Values.Sum(q => (long)q.Count) + _moreFaults;

    public TimeSpan Elapsed { get; private set; }

    public TimeSpan Slowest { get; private set; }

    private long _moreFaults;
    private readonly object _gate = new();

    /// <summary>Runs every cut and then drawn cases; the same seed and thread count draw the same cases.</summary>
    public static FuzzRun Run(FuzzTarget target, long cases, int threads = -1, ulong seed = 1)
    {
        var run = new FuzzRun { Target = target.Name };
        var watch = Stopwatch.StartNew();
        // Every cut first, then at least as many drawn cases again as half the count asked for.
        var exhaustive = target.Exhaustive().Take((int)Math.Min(cases, int.MaxValue)).ToList();
        var workers = threads > 0 ? threads : Environment.ProcessorCount;
        Parallel.ForEach(exhaustive, new ParallelOptions { MaxDegreeOfParallelism = workers }, input => run.One(target, input));
        long drawn = Math.Max(cases - exhaustive.Count, cases / 2);
        // Each worker draws from a generator stream of its own, so a run can be repeated case for case.
        Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers }, w =>
        {
            var pcg = new PCG((uint)w, seed);
            for (long i = w; i < drawn; i += workers) run.One(target, target.Cases.Generate(pcg, null, out _));
        });
        run.Elapsed = watch.Elapsed;
        return run;
    }

    private void One(FuzzTarget target, string input)
    {
        var watch = Stopwatch.StartNew();
        string outcome;
        try
        {
            outcome = target.Check(input);
        }
        catch (FuzzDeviation d)
        {
            Deviations.AddOrUpdate(d.Message, 1, (_, n) => n + 1);
            outcome = "deviates: " + d.Message;
        }
        catch (FuzzFault f)
        {
            Keep("fault: " + f.Message, input);
            outcome = "FAULT";
        }
        catch (Exception e)
        {
            Keep($"crash: {e.GetType().Name}: {e.Message}", input);
            outcome = "CRASH";
        }
        var took = watch.Elapsed;
        lock (_gate) if (took > Slowest) Slowest = took;
        if (took > HangLimit) Keep($"hang: {took.TotalSeconds:F1} s", input);
        Outcomes.AddOrUpdate(outcome, 1, (_, n) => n + 1);
    }

    private void Keep(string what, string input)
    {
        var queue = Faults.GetOrAdd(Shape(what), _ => new ConcurrentQueue<string>());
        if (queue.Count < KEEP) queue.Enqueue(input.Length > 400 ? input[..400] + $"…({input.Length} chars)" : input);
        else Interlocked.Increment(ref _moreFaults);
    }

    // One row per kind of fault, not per number in its text.
    private static string Shape(string what) => System.Text.RegularExpressions.Regex.Replace(what, @"\d+", "#");
}
