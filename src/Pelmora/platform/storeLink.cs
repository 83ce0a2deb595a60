using System.Text.Json;
using Pelmora.Engine.Content;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.platform;

/// <summary>The game's store page, a setting of the shipped data ("storeLink" in settings.json), not of the code.</summary>
public static class storeLink
{
    public const string FILE = "settings.json";
    public const string KEY = "storeLink";

    /// <summary>The link as shipped, or "" (logged) when the data has none: sharing then goes without one.</summary>
    public static string read(DataFolder data, Log log)
    {
        try
        {
            using var doc = JsonDocument.Parse(data.ReadText(FILE));
            if (doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty(KEY, out var link)
                && link.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(link.GetString()))
                return link.GetString()!.Trim();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Error($"Error: the store link could not be read from {FILE}: {e.Message}");
            return "";
        }
        log.Error($"Error: {FILE} has no \"{KEY}\"; the game is shared without a link");
        return "";
    }
}
