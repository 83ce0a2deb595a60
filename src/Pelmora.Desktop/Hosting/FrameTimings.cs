using System.Diagnostics;
using System.Globalization;

namespace Pelmora.Desktop.Hosting;

/// <summary>
/// What a player waits for: the first menu frame after the process started, the time from the frame that asks
/// for a level (the clouds have closed) to the level's first whole frame, and the frames over the budget.
/// </summary>
public sealed class FrameTimings
{
    public const double BudgetMs = 50;

    private readonly List<double> _levelOpens = new();
    private readonly List<(double ms, long frame, string scene)> _slow = new();
    private double? _firstMenuMs;
    private double? _levelAskedAt;
    private string _scene = "";
    private long _frames;

    /// <summary>One frame, given the scene before and after its step, when it began and ended (ms since start), and
    /// whether it was drawn (the menu counts from the first frame that shows it).</summary>
    public void Frame(string sceneBefore, string sceneAfter, double beganMs, double endedMs, bool drawn = true)
    {
        _frames++;
        if (endedMs - beganMs > BudgetMs) _slow.Add((endedMs - beganMs, _frames, sceneAfter));
        if (_firstMenuMs == null && drawn && sceneAfter == "menuScene") _firstMenuMs = endedMs;
        if (sceneBefore != "gameScene" && sceneAfter == "gameScene") _levelAskedAt = beganMs;
        // The level lays itself out in the frame after its scene is built: that one is its first whole frame.
        else if (_levelAskedAt is { } asked && sceneAfter == "gameScene" && _scene == "gameScene")
        {
            _levelOpens.Add(endedMs - asked);
            _levelAskedAt = null;
        }
        _scene = sceneAfter;
    }

    // Asked once: the first look at the process's start and the local time zone costs a few milliseconds, which
    // the timings made on a worker keep out of the frames they measure.
    private readonly DateTime _processStartUtc = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    /// <summary>Milliseconds from the process's start to now.</summary>
    public double SinceProcessStart() => (DateTime.UtcNow - _processStartUtc).TotalMilliseconds;

    public string Report()
    {
        var c = CultureInfo.InvariantCulture;
        var opens = _levelOpens.Count == 0 ? "none" : string.Join(", ", _levelOpens.Select(ms => ms.ToString("0", c) + " ms"));
        var slow = _slow.Count == 0 ? "none" : $"{_slow.Count} ({string.Join(", ", _slow.Select(f => $"{f.ms.ToString("0", c)} ms at frame {f.frame} in {f.scene}"))})";
        return $"timing: first menu frame {(_firstMenuMs is { } m ? m.ToString("0", c) + " ms" : "never")} after start; " +
               $"level opened in {opens}; frames over {BudgetMs.ToString(c)} ms: {slow} of {_frames}";
    }
}
