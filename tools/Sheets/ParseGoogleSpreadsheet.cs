using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Runetap.Sheets;

/// <summary>
/// Turns the cell grid of one balance sheet into configuration JSON. Marker cells in the first column open a class
/// ("{Class_Name}", its field names on the marker row and their values on the row below), a nested class
/// ("{ClassIn_Name}") or a list ("{List_Name}", column names on the marker row, one object per row below), and
/// "{End}" closes a class. Every value is written as a JSON string; the game's loaders read the numbers out of them.
/// </summary>
public static class ParseGoogleSpreadsheet
{
    private const string ClassMarker = "{CLASS_";
    private const string ClassInMarker = "CLASSIN_";
    private const string EndMarker = "{END}";
    private const string ListMarker = "{LIST_";
    private const string _nullValue = "{NULL}";

    /// <summary>
    /// The deepest nesting of "{ClassIn}" blocks a sheet may have: real configurations nest two or three, and every
    /// JSON reader has a limit of its own (64 for the game's).
    /// </summary>
    public const int MaxNesting = 32;

    // Relaxed so that Russian texts stay readable in the output; quotes, backslashes and control characters are
    // still escaped, which is all a JSON string needs.
    private static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    /// <summary>The JSON text of the sheet, or null when it has no rows. The caller's rows are left as they are.</summary>
    public static string? Parse(IReadOnlyList<string?[]?> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        if (rows.Count == 0)
            return null;

        // Converted blocks get their marker overwritten; that happens on a copy.
        var grid = new string?[rows.Count][];
        for (var i = 0; i < rows.Count; i++)
            grid[i] = rows[i] is { } row ? (string?[])row.Clone() : [];

        var text = new StringBuilder("{\n");
        var classes = new Blocks();
        for (var i = 0; i < grid.Length; i++)
        {
            if (IsEmpty(grid[i]))
                continue;
            switch (GetTypeTitle(grid[i]))
            {
                case TypeTitle.Class:
                    var name = MarkerName(grid[i][0]!, ClassMarker);
                    classes.Add(name, ParseClass(grid, i));
                    break;
                case TypeTitle.List:
                    text.Append(ParseList(grid, i, 0));
                    break;
            }
        }

        classes.AppendTo(text);
        Close(text, '}');
        text.Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// The object of the class whose marker is on row <paramref name="row"/>, followed by a comma: its fields, then
    /// its lists and nested classes up to an "{End}" row or the next class.
    /// </summary>
    public static string ParseClass(string?[][] rows, int row) => ParseClass(rows, row, 0);

    private static string ParseClass(string?[][] rows, int row, int depth)
    {
        if (depth > MaxNesting)
            throw new SheetFileException($"row {row + 1} nests \"{{ClassIn}}\" blocks more than {MaxNesting} deep; close them with \"{{End}}\".");
        var header = rows[row];
        Consume(header);
        var values = row + 1 < rows.Length ? rows[row + 1] : [];

        var text = new StringBuilder("{\n");
        // One member per name from the second cell on. A blank name cell (a column left empty, or the padding a CSV
        // export adds after the widest row) is skipped with the value under it; the names after it still count.
        for (var c = 1; c < header.Length; c++)
        {
            var name = string.IsNullOrWhiteSpace(header[c]) ? string.Empty : CleanName(header[c]!);
            if (name.Length > 0)
                Member(text, name, c < values.Length ? values[c] : null);
        }

        var nested = new Blocks();
        for (var j = row + 1; j < rows.Length; j++)
        {
            var type = GetTypeTitle(rows[j]);
            if (type == TypeTitle.End)
            {
                Consume(rows[j]);
                break;
            }

            if (type == TypeTitle.Class)
                break;
            if (type == TypeTitle.ClassIn)
                nested.Add(MarkerName(rows[j][0]!, ClassInMarker), ParseClass(rows, j, depth + 1));
            else if (type == TypeTitle.List)
                text.Append(ParseList(rows, j, 0));
        }

        nested.AppendTo(text);
        Close(text, '}');
        text.Append(",\n");
        return text.ToString();
    }

    /// <summary>
    /// The named array of the list whose marker is on row <paramref name="row"/>, followed by a comma: one object per
    /// row below it, up to the next marker or the end of the sheet. Column names are the marker row's cells after
    /// <paramref name="cell"/>, up to the first empty one.
    /// </summary>
    public static string ParseList(string?[][] rows, int row, int cell)
    {
        var header = rows[row];
        var text = new StringBuilder();
        text.Append('"').Append(Encode("List" + MarkerName(header[0] ?? string.Empty, ListMarker))).Append("\":[\n");
        Consume(header);

        var columns = new List<string>();
        for (var c = cell + 1; c < header.Length && !string.IsNullOrWhiteSpace(header[c]); c++)
            columns.Add(CleanName(header[c]!));

        for (var j = row + 1; j < rows.Length; j++)
        {
            var type = GetTypeTitle(rows[j]);
            if (type is TypeTitle.Class or TypeTitle.ClassIn or TypeTitle.End or TypeTitle.List)
                break;
            // A row already taken by another block is not converted twice.
            if (IsEmpty(rows[j]) || type == TypeTitle.NullValue)
                continue;

            text.Append("{\n");
            for (var k = 0; k < columns.Count; k++)
                Member(text, columns[k], k + 1 < rows[j].Length ? rows[j][k + 1] : null);
            Close(text, '}');
            text.Append(",\n");
        }

        // With no rows at all the array is simply empty.
        Close(text, ']');
        text.Append(",\n");
        return text.ToString();
    }

    /// <summary>The kind of a row by its first cell, compared in upper case.</summary>
    public static TypeTitle GetTypeTitle(string?[]? row) =>
        row is { Length: > 0 } ? GetTypeTitle(row[0]) : TypeTitle.NULL;

    /// <inheritdoc cref="GetTypeTitle(string?[])"/>
    public static TypeTitle GetTypeTitle(string? firstCell)
    {
        if (string.IsNullOrEmpty(firstCell))
            return TypeTitle.NULL;
        var cell = firstCell.ToUpperInvariant();
        if (cell.Contains(ClassMarker, StringComparison.Ordinal))
            return TypeTitle.Class;
        if (cell.Contains(ClassInMarker, StringComparison.Ordinal))
            return TypeTitle.ClassIn;
        if (cell.Contains(EndMarker, StringComparison.Ordinal))
            return TypeTitle.End;
        if (cell.Contains(ListMarker, StringComparison.Ordinal))
            return TypeTitle.List;
        if (cell.Contains(_nullValue, StringComparison.Ordinal))
            return TypeTitle.NullValue;
        return TypeTitle.NULL;
    }

    private static void Consume(string?[] row)
    {
        if (row.Length > 0)
            row[0] = _nullValue;
    }

    private static bool IsEmpty(string?[]? row)
    {
        if (row is null)
            return true;
        foreach (var cell in row)
        {
            if (!string.IsNullOrWhiteSpace(cell))
                return false;
        }

        return true;
    }

    // The marker is found in any case, so it is removed in any case too: "{class_Settings}" names Settings.
    private static string MarkerName(string cell, string marker)
    {
        var at = cell.IndexOf(marker, StringComparison.OrdinalIgnoreCase);
        var name = at < 0 ? cell : cell.Remove(at, marker.Length);
        return CleanName(name.Replace("{", string.Empty, StringComparison.Ordinal).Replace("}", string.Empty, StringComparison.Ordinal));
    }

    // Field names may be written "Max Level" or "Max_Level" in the sheet; the configuration calls it MaxLevel.
    private static string CleanName(string name) =>
        name.Replace(" ", string.Empty, StringComparison.Ordinal).Replace("_", string.Empty, StringComparison.Ordinal);

    private static void Member(StringBuilder text, string name, string? value) =>
        text.Append('"').Append(Encode(name)).Append("\":\"").Append(Encode(value ?? string.Empty)).Append("\",\n");

    private static string Encode(string value) => JsonEncodedText.Encode(value, Encoder).Value;

    // Drops the comma after the last member, then closes the object or array.
    private static void Close(StringBuilder text, char bracket)
    {
        var end = text.Length;
        while (end > 0 && char.IsWhiteSpace(text[end - 1]))
            end--;
        if (end > 0 && text[end - 1] == ',')
            end--;
        text.Length = end;
        text.Append('\n').Append(bracket);
    }

    /// <summary>Blocks collected by name in the order the names first appear.</summary>
    private sealed class Blocks
    {
        private readonly List<(string Name, List<string> Texts)> _byName = [];

        public void Add(string name, string block)
        {
            foreach (var (existing, texts) in _byName)
            {
                if (existing == name)
                {
                    texts.Add(block);
                    return;
                }
            }

            _byName.Add((name, [block]));
        }

        // One block is a member of its own; several of one name make an array named "List" + the name.
        public void AppendTo(StringBuilder text)
        {
            foreach (var (name, blocks) in _byName)
            {
                if (blocks.Count == 1)
                {
                    text.Append('"').Append(Encode(name)).Append("\":").Append(blocks[0]);
                    continue;
                }

                text.Append('"').Append(Encode("List" + name)).Append("\":[\n");
                foreach (var block in blocks)
                    text.Append(block);
                Close(text, ']');
                text.Append(",\n");
            }
        }
    }
}
