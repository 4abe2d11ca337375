using System.Text.Json;
using nietras.SeparatedValues;

namespace Runetap.Sheets;

/// <summary>Reads a sheet's cell grid from a file: a CSV export of the sheet, or the service's JSON answer for it.</summary>
public static class SheetFile
{
    /// <summary>The rows of the sheet in <paramref name="path"/>; throws <see cref="SheetFileException"/> when it cannot be read.</summary>
    public static List<string?[]?> Read(string path)
    {
        try
        {
            return Path.GetExtension(path).Equals(".json", StringComparison.OrdinalIgnoreCase)
                ? ReadServiceJson(path)
                : ReadCsv(File.ReadAllText(path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new SheetFileException($"{path} does not exist.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SheetFileException($"{path} cannot be read: {e.Message}");
        }
        catch (JsonException e)
        {
            throw new SheetFileException($"{path} is not a sheet in JSON: {e.Message}");
        }
    }

    /// <summary>
    /// The rows of CSV text, quoted cells unquoted (a quoted cell may hold commas, quotes and line breaks). Rows may
    /// have different numbers of cells.
    /// </summary>
    public static List<string?[]?> ReadCsv(string text)
    {
        var rows = new List<string?[]?>();
        if (text.Length == 0)
            return rows;
        using var reader = Sep.New(',').Reader(o => o with { HasHeader = false, Unescape = true, DisableColCountCheck = true }).FromText(text);
        foreach (var row in reader)
        {
            var cells = new string?[row.ColCount];
            for (var c = 0; c < cells.Length; c++)
                cells[c] = row[c].ToString();
            rows.Add(cells);
        }

        return rows;
    }

    private static List<string?[]?> ReadServiceJson(string path)
    {
        using var stream = File.OpenRead(path);
        var sheet = JsonSerializer.Deserialize(stream, SheetsJsonContext.Default.JsonDataSpreadSheet)
            ?? throw new JsonException("the file holds null");
        return [.. sheet.Values];
    }
}

/// <summary>A sheet file that is missing or cannot be read; the message is one line for the author.</summary>
public sealed class SheetFileException(string message) : Exception(message);
