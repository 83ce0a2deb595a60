namespace Pelmora.Engine.Timing;

/// <summary>Where the game reads dates and real time from; the host gives the system clock, tests a manual one.</summary>
public interface IClock
{
    /// <summary>Local wall-clock time.</summary>
    DateTime Now { get; }

    /// <summary>Seconds since the host started, never going backwards.</summary>
    double RealSeconds { get; }
}
