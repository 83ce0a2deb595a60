using System.Globalization;
using System.Text.Json;

namespace Pelmora.Engine.Serialization;

/// <summary>
/// Floats are written in their shortest round-trip form, whole values with a ".0" (so a float field
/// reads as one in the stored text: "sec":0.0); values JSON has no number for are written as text.
/// </summary>
internal static class FloatText
{
    public static void Write(Utf8JsonWriter writer, double value, string roundTrip)
    {
        if (double.IsNaN(value) || double.IsInfinity(value))
        {
            writer.WriteStringValue(roundTrip);
            return;
        }
        bool whole = roundTrip.IndexOfAny(['.', 'E', 'e']) < 0;
        writer.WriteRawValue(whole ? roundTrip + ".0" : roundTrip, skipInputValidation: true);
    }

    public static double Read(ref Utf8JsonReader reader, Type target)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            if (reader.TryGetDouble(out double d) && double.IsFinite(d)) return d;
            throw new JsonException($"The number does not fit a {target.Name}.");
        }
        if (reader.TokenType == JsonTokenType.String)
        {
            switch (reader.GetString())
            {
                case "NaN": return double.NaN;
                case "Infinity": return double.PositiveInfinity;
                case "-Infinity": return double.NegativeInfinity;
            }
        }
        throw new JsonException($"Expected a number for {target.Name}, found {reader.TokenType}.");
    }

    public static string Format(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string Format(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
