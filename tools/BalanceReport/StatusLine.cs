using System.Globalization;

namespace Runetap.BalanceReport;

/// <summary>
/// One line the built-in player prints: "minute=3 stage=10 …", "prestige minute=29.1 from_stage=84 …",
/// "runestones minute=… stones=5" or "final stage=… …". The kind is the first word ("minute" for the minute lines);
/// the rest are key=value pairs in the order printed.
/// </summary>
public sealed class StatusLine
{
    public const string MinuteKind = "minute";
    public const string PrestigeKind = "prestige";
    public const string RunestonesKind = "runestones";
    public const string FinalKind = "final";

    private readonly Dictionary<string, string> _values;

    private StatusLine(string kind, List<KeyValuePair<string, string>> pairs)
    {
        Kind = kind;
        Pairs = pairs;
        _values = new Dictionary<string, string>(pairs.Count, StringComparer.Ordinal);
        foreach (var (key, value) in pairs) _values[key] = value;
    }

    public string Kind { get; }

    /// <summary>Every key=value pair in the order printed (the minute lines' "minute" included).</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Pairs { get; }

    /// <summary>The game minute of the line (the final line has none).</summary>
    public double? Minute => Number("minute");

    /// <summary>Reads one printed line; null for anything that is not a status line (a log line, an empty line).</summary>
    public static StatusLine? Parse(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0) return null;
        string kind;
        int first;
        if (words[0].StartsWith(MinuteKind + "=", StringComparison.Ordinal))
        {
            kind = MinuteKind;
            first = 0;
        }
        else if (words[0] is PrestigeKind or RunestonesKind or FinalKind && words.Length > 1)
        {
            kind = words[0];
            first = 1;
        }
        else return null;

        var pairs = new List<KeyValuePair<string, string>>(words.Length);
        for (int i = first; i < words.Length; i++)
        {
            int eq = words[i].IndexOf('=', StringComparison.Ordinal);
            if (eq <= 0) return null;
            pairs.Add(new(words[i][..eq], words[i][(eq + 1)..]));
        }
        var parsed = new StatusLine(kind, pairs);
        // A minute line whose minute is no number is not one of ours.
        return kind == MinuteKind && parsed.Minute is null ? null : parsed;
    }

    public string? Text(string key) => _values.GetValueOrDefault(key);

    /// <summary>The value of a key as a number: a plain number, or the first part of "held/earned"-like values.</summary>
    public double? Number(string key) => Part(key, 0);

    /// <summary>The <paramref name="index"/>-th of the numbers a value holds, split at '/' and ':' ("gems=3/15", "equipment=21/22:92").</summary>
    public double? Part(string key, int index)
    {
        if (!_values.TryGetValue(key, out var text)) return null;
        var parts = text.Split('/', ':');
        if (index >= parts.Length) return null;
        return double.TryParse(parts[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && double.IsFinite(n) ? n : null;
    }
}
