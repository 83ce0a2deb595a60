namespace Pelmora.Bench.level;

/// <summary>
/// The level frame of <see cref="LevelFrameBench"/> (a step, then a draw) run on its own for a given number of
/// frames, outside the benchmark runner, so that a profiler can watch one plain process. Prints the bytes that
/// the step and the draw allocated per frame, and how many frames allocated at all.
/// </summary>
public static class LevelFrames
{
    public static void Run(int frames)
    {
        var bench = new LevelFrameBench();
        bench.Setup();
        for (var i = 0; i < 600; i++) Frame(bench);
        long step = 0, draw = 0, most = 0;
        int allocating = 0;
        for (var i = 0; i < frames; i++)
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            bench.Frame();
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            bench.DrawToNullRenderer();
            var drawn = GC.GetAllocatedBytesForCurrentThread();
            // Few allocating frames point at a rare event (a first use, a new high), many at the frame itself.
            if (drawn > start) allocating++;
            most = Math.Max(most, drawn - start);
            step += stepped - start;
            draw += drawn - stepped;
        }
        Console.WriteLine($"// {frames} frames: step {step / (double)frames:F1} B a frame, draw {draw / (double)frames:F1} B a frame; " +
            $"{allocating} frames allocated, at most {most} B");
        bench.Cleanup();
    }

    private static void Frame(LevelFrameBench bench)
    {
        bench.Frame();
        bench.DrawToNullRenderer();
    }
}
