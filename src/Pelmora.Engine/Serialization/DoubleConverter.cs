/*
 * Passes doubles through FloatText, so 3 is written as 3.0, and NaN and the infinities travel as
 * strings.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Engine.Serialization;

internal sealed class DoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        FloatText.Read(ref reader, typeToConvert);

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
        FloatText.Write(writer, value, FloatText.Format(value));
}
