using System.Diagnostics;
using Pelmora.Engine.Timing;

namespace Pelmora.Desktop.Hosting;

/// <summary>The real clock: the engine and the game read time only through this.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public DateTime Now => DateTime.Now;

    public double RealSeconds => _watch.Elapsed.TotalSeconds;
}
