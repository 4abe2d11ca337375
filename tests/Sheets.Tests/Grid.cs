using System.Text.Json;

namespace Runetap.Sheets.Tests;

/// <summary>Sheets written as rows of cells, and the JSON they turn into.</summary>
internal static class Grid
{
    public static string?[]?[] Of(params string?[]?[] rows) => rows;

    public static JsonElement Json(params string?[]?[] rows) => Parsed(ParseGoogleSpreadsheet.Parse(rows)!);

    public static JsonElement Parsed(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.Clone();
    }

    /// <summary>The member names of an object in their order.</summary>
    public static string[] Names(JsonElement element) => [.. element.EnumerateObject().Select(p => p.Name)];

    /// <summary>An object of string members as name=value pairs in their order.</summary>
    public static string[] Members(JsonElement element) =>
        [.. element.EnumerateObject().Select(p => $"{p.Name}={p.Value.GetString()}")];
}
