/*
 * Proves that a world which has settled steps and draws without allocating on the calling thread.
 * It warms a BusyWorld up, notes its counters, then measures the allocated bytes over 100 further
 * frames.
 */
namespace Pelmora.Engine.Tests.Frames;

public sealed class SteadyFrameTests
{
    [Fact]
    public void SteadyFrames_StepAndDraw_AllocateNothing()
    {
        var world = new BusyWorld();
        // One-time costs, such as buffers growing to their working size, must be paid before the
        // measurement starts.
        for (var i = 0; i < 300; i++) world.Frame();
        var (moments, ticks, drags, enters, exits) = (world.Moments, world.Ticks, world.Drags, world.TriggerEnters, world.TriggerExits);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) world.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The frames did their work: otherwise nothing allocated would prove nothing.
        Assert.True(world.Moments - moments >= 1, "no animation moment");
        // Exactly one tick per measured frame.
        Assert.Equal(100, world.Ticks - ticks);
        Assert.True(world.Drags - drags > 50, "the list was not dragged");
        Assert.True(world.TriggerEnters - enters > 0 && world.TriggerExits - exits > 0, "no trigger was crossed");
        Assert.True(world.ImagesDrawn > 300 && world.TextsDrawn > 100, $"{world.ImagesDrawn} images, {world.TextsDrawn} texts");
        Assert.Equal(0, allocated);
    }
}
