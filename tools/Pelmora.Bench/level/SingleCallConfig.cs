using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Pelmora.Bench.level;

/// <summary>
/// One call an iteration: each call leaves work behind (a graph on its worker, objects to destroy at the frame's
/// end) that the iteration's cleanup finishes outside the measurement.
/// </summary>
public sealed class SingleCallConfig : ManualConfig
{
    public SingleCallConfig() =>
        AddJob(Job.ShortRun.WithWarmupCount(8).WithIterationCount(40).WithInvocationCount(1).WithUnrollFactor(1));
}
