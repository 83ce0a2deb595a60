using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pelmora.Engine.Storage;

/// <summary>
/// The store's file: one JSON object with an "ints" and a "strings" object, keys sorted, indented so a
/// person can read it. Reading checks the whole shape, so a cut-short or hand-broken file is caught.
/// </summary>
internal static partial class PreferenceFile
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> strings)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("ints");
            foreach (var key in ints.Keys.Order(StringComparer.Ordinal)) writer.WriteNumber(key, ints[key]);
            writer.WriteEndObject();
            writer.WriteStartObject("strings");
            foreach (var key in strings.Keys.Order(StringComparer.Ordinal)) writer.WriteString(key, strings[key]);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Fills both maps from the file's bytes, or leaves them empty and names the fault.</summary>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, Dictionary<string, int> ints,
        Dictionary<string, string> strings, out string fault)
    {
        // Editors may put a byte-order mark in front; the reader does not accept one.
        if (bytes.Span.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        try
        {
            using var document = JsonDocument.Parse(bytes);
            fault = ReadShape(document.RootElement, ints, strings);
        }
        catch (JsonException e)
        {
            fault = $"not JSON: {e.Message}";
        }
        catch (InvalidOperationException e)
        {
            // Text escapes that make no valid string.
            fault = $"bad text: {e.Message}";
        }
        if (fault.Length == 0) return true;
        ints.Clear();
        strings.Clear();
        return false;
    }
}
