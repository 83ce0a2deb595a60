/*
 * Reads floats by way of a double and narrows them, letting NaN and infinities given as strings
 * through.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Engine.Serialization;

internal sealed class FloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        double value = FloatText.Read(ref reader, typeToConvert);
        // Too big for a float is a fault, not an infinity.
        if (double.IsFinite(value) && !float.IsFinite((float)value))
            throw new JsonException("The number does not fit a Single.");
        return (float)value;
    }

    /// <summary>
    /// Formatted as a float: 0.1f widened to double first would be written as 0.10000000149011612.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        FloatText.Write(writer, value, FloatText.Format(value));
}
