namespace Pelmora.Bench.level;

/// <summary>
/// The level frame of <see cref="LevelFrameBench"/> (a step, then a draw) run on its own for a given number of
/// frames, outside the benchmark runner, so that a profiler can watch one plain process. Prints the bytes that
/// the step and the draw allocated per frame.
/// </summary>
public static class LevelFrames
{
    public static void Run(int frames)
    {
        var bench = new LevelFrameBench();
        bench.Setup();
        for (var i = 0; i < 600; i++) Frame(bench);
        long step = 0, draw = 0;
        for (var i = 0; i < frames; i++)
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            bench.Frame();
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            bench.DrawToNullRenderer();
            step += stepped - start;
            draw += GC.GetAllocatedBytesForCurrentThread() - stepped;
        }
        Console.WriteLine($"// {frames} frames: step {step / (double)frames:F1} B a frame, draw {draw / (double)frames:F1} B a frame");
        bench.Cleanup();
    }

    private static void Frame(LevelFrameBench bench)
    {
        bench.Frame();
        bench.DrawToNullRenderer();
    }
}
