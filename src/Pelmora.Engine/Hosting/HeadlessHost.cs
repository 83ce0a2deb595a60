using Pelmora.Engine.Input;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Hosting;

/// <summary>The game loop without a window: a manual clock stepped at 60 frames a second. Tests, benchmarks and soak runs use it.</summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    public HeadlessHost(WorldOptions? options = null)
    {
        Clock = options?.Clock as ManualClock ?? new ManualClock();
        Input = options?.Input as ManualInput ?? new ManualInput();
        World = new World(new WorldOptions
        {
            Clock = Clock,
            Input = Input,
            Log = options?.Log,
            Store = options?.Store,
            Audio = options?.Audio,
            TextMeasurer = options?.TextMeasurer,
            DataFolder = options?.DataFolder,
            UserFolder = options?.UserFolder,
            Seed = options?.Seed ?? 1,
        });
    }

    public World World { get; }

    public ManualClock Clock { get; }

    public ManualInput Input { get; }

    public void RunFrames(int frames, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(frameTime);
            World.Step(frameTime);
        }
    }

    /// <summary>Runs whole frames until at least this many seconds have passed.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameTime - 1e-6));
}
