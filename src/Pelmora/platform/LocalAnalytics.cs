using System.Text.Json;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;

namespace Pelmora.platform;

/// <summary>Events go to a local file, one JSON line each; nothing is ever sent anywhere.</summary>
public sealed class LocalAnalytics(string path, IClock clock, Log log) : IAnalytics
{
    private bool _failed;

    public bool Enabled { get; set; } = true;

    public string Path => path;

    public void Report(string name, double? value = null)
    {
        if (!Enabled || _failed) return;
        var line = JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["time"] = clock.Now.ToString("yyyy-MM-ddTHH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture),
            ["event"] = name,
            ["value"] = value,
        });
        try
        {
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Losing an event must never stop the game; say it once.
            _failed = true;
            log.Warning($"Event log not writable ({path}): {e.Message}");
        }
    }
}
