using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pelmora.Engine.Serialization;

/// <summary>
/// The JSON form of the game's plain records: members under their declared names in declaration order,
/// enumerations as numbers, delegates never written, unknown members ignored, missing members left at
/// the record's own defaults.
/// </summary>
public static class Json
{
    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, JsonRecordOptions.Options);

    /// <summary>Reads a record; any fault in the text becomes a <see cref="JsonFormatException"/>.</summary>
    public static T Deserialize<T>(string text)
    {
        if (text is null) throw new JsonFormatException($"No JSON text for {typeof(T).Name}.");
        T? value;
        try
        {
            value = JsonSerializer.Deserialize<T>(text, JsonRecordOptions.Options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new JsonFormatException($"Bad JSON for {typeof(T).Name}: {e.Message}", e);
        }
        // A bare "null" is no record; callers would only trip over it later.
        return value ?? throw new JsonFormatException($"Bad JSON for {typeof(T).Name}: the text is null.");
    }

    public static bool TryDeserialize<T>(string text, [NotNullWhen(true)] out T? value, out string error)
    {
        try
        {
            value = Deserialize<T>(text)!;
            error = "";
            return true;
        }
        catch (JsonFormatException e)
        {
            value = default;
            error = e.Message;
            return false;
        }
    }
}
