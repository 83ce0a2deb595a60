namespace Pelmora.Engine.Timing;

public static class ClockRandom
{
    /// <summary>A fresh generator seeded with the millisecond part (0..999) of the clock, as many game rules ask.</summary>
    public static Random FromMilliseconds(IClock clock) => new(clock.Now.Millisecond);
}
