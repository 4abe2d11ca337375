/*
 * Converts floats for both saved-data JSON contexts, replacing values that JSON numbers cannot
 * express before they reach the writer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Runetap.Model.Data.Json;

/// <summary>Floats as written by <see cref="FiniteDoubleJsonConverter"/>: shortest exact form, never NaN or infinity.</summary>
internal sealed class FiniteSingleJsonConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TryGetSingle(out var value) ? value : throw new JsonException("A number is out of the range of a float.");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        // WriteNumberValue throws on NaN and infinities, which would abort the whole save; only
        // the local copy changes, not the record.
        if (float.IsNaN(value))
            value = 0f;
        else if (float.IsPositiveInfinity(value))
            value = float.MaxValue;
        else if (float.IsNegativeInfinity(value))
            value = float.MinValue;
        writer.WriteNumberValue(value);
    }
}
