using System.Text.Json;
using System.Text.Json.Serialization;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Data.Json;

/// <summary>
/// Writes doubles in their shortest form that reads back identical; an overflowed value is written as the largest
/// finite double and NaN as 0, so a runaway number never makes a save that cannot be read.
/// </summary>
internal sealed class FiniteDoubleJsonConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TryGetDouble(out var value) ? value : throw new JsonException("A number is out of the range of a double.");

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(FiniteNumber.Clamp(value));
}
