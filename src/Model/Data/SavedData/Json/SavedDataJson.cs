using System.Buffers;
using System.Text.Json;

namespace Runetap.Model.Data.Json;

/// <summary>The JSON text form of <see cref="SavedData"/>: one compact object, keys in field order.</summary>
public static class SavedDataJson
{
    /// <summary>The record as UTF-8 JSON bytes.</summary>
    public static byte[] ToUtf8(SavedData record) =>
        JsonSerializer.SerializeToUtf8Bytes(record, SavedDataJsonContext.Default.SavedData);

    /// <summary>Writes the record as UTF-8 JSON into <paramref name="buffer"/>.</summary>
    public static void Write(SavedData record, IBufferWriter<byte> buffer)
    {
        using var writer = new Utf8JsonWriter(buffer);
        JsonSerializer.Serialize(writer, record, SavedDataJsonContext.Default.SavedData);
    }

    public static string ToText(SavedData record) =>
        JsonSerializer.Serialize(record, SavedDataJsonContext.Default.SavedData);

    /// <summary>Reads a record, or returns null when the text is not JSON or its top level is not an object.</summary>
    public static SavedData? TryRead(ReadOnlySpan<byte> utf8)
    {
        try
        {
            return JsonSerializer.Deserialize(utf8, SavedDataJsonContext.Default.SavedData);
        }
        catch (JsonException)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="TryRead(ReadOnlySpan{byte})"/>
    public static SavedData? TryRead(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, SavedDataJsonContext.Default.SavedData);
        }
        catch (JsonException)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
