using System.Text.Json;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;

namespace Pelmora.platform;

/// <summary>Events go to a local file, one JSON line each; nothing is ever sent anywhere. Past its size the file
/// becomes "name.old" (the one before is gone) and a new one begins.</summary>
public sealed class LocalAnalytics(string path, IClock clock, Log log, long rollOverBytes = LocalAnalytics.RollOverBytes) : IAnalytics
{
    public const long RollOverBytes = 2L * 1024 * 1024;

    public const string OldSuffix = ".old";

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
            var file = new FileInfo(path);
            // A link planted in the file's place would have the game append wherever it points.
            if (file.LinkTarget != null) throw new IOException("it is a link; it is not followed");
            if (file.Exists && file.Length >= rollOverBytes) File.Move(path, path + OldSuffix, overwrite: true);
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
