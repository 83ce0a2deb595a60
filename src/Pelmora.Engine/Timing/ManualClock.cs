namespace Pelmora.Engine.Timing;

/// <summary>A clock that only moves when told to: the headless host and tests use it.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => Now = start;

    public ManualClock() : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)) { }

    public DateTime Now { get; set; }

    public double RealSeconds { get; private set; }

    public void Advance(double seconds)
    {
        RealSeconds += seconds;
        Now = Now.AddSeconds(seconds);
    }
}
