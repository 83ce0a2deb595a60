using BenchmarkDotNet.Running;
using Pelmora.Bench.level;

// "frames N" runs the level frame N times in this process (for a profiler); anything else goes to the benchmarks.
if (args is ["frames", var count])
{
    LevelFrames.Run(int.Parse(count, System.Globalization.CultureInfo.InvariantCulture));
    return 0;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
