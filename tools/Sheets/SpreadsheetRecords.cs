/*
 * Maps the spreadsheet service's JSON onto records through a source-generated serializer context,
 * which skips properties that have no counterpart here. SheetFile deserializes JsonDataSpreadSheet
 * and passes on its Values alone.
 */
using System.Text.Json.Serialization;

namespace Runetap.Sheets;

/// <summary>One sheet's cells as the spreadsheet service hands them out.</summary>
public sealed record JsonDataSpreadSheet
{
    [JsonPropertyName("sheet")]
    public string Sheet { get; init; } = string.Empty;

    /// <summary>
    /// One array per row, with the marker cell at index 0. Cells must be JSON strings: a bare
    /// number raises JsonException, which SheetFile.Read turns into a SheetFileException.
    /// </summary>
    [JsonPropertyName("values")]
    public List<string[]> Values { get; init; } = [];
}

/// <summary>The sheets of a spreadsheet, as the service lists them.</summary>
public sealed record JsonDataTable
{
    [JsonPropertyName("sheets")]
    public List<JsonSheetTable> Sheets { get; init; } = [];
}

public sealed record JsonSheetTable
{
    [JsonPropertyName("properties")]
    public JsonPropertiesSheetTable Properties { get; init; } = new();
}

public sealed record JsonPropertiesSheetTable
{
    [JsonPropertyName("title")]
    public string Title { get; init; } = string.Empty;
}

[JsonSourceGenerationOptions(UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(JsonDataSpreadSheet))]
[JsonSerializable(typeof(JsonDataTable))]
internal sealed partial class SheetsJsonContext : JsonSerializerContext;
