using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Game.Field.Displays;

/// <summary>
/// Shows an observable number in the large-number notation, at once and on every change while enabled. The text is
/// written into a reused buffer, so a number that changes with every hit (health, coins) makes no strings.
/// </summary>
public sealed class DoubleValueDisplay : ValueDisplay<double>
{
    private const string Placeholder = "{0}";
    // Room for any number: health dips below zero for a moment on a killing hit, and a negative is written whole.
    private const int NumberRoom = 320;
    private char[] _buffer = new char[NumberRoom];

    /// <summary>Optional format with "{0}" for the number.</summary>
    public string? Format { get; set; }

    /// <summary>
    /// Small fractions show as the next whole number (and nothing below 0), so a value that is still there never
    /// reads "0": an enemy with half a point of health left shows 1.
    /// </summary>
    public bool RoundUp { get; set; }

    private protected override void Render(double value)
    {
        if (RoundUp) value = value <= 0 ? 0 : value < 1000 ? Math.Ceiling(value) : value;
        var format = Format;
        var at = format is null ? -1 : format.IndexOf(Placeholder, StringComparison.Ordinal);
        var before = at < 0 ? 0 : at;
        var after = at < 0 ? 0 : format!.Length - at - Placeholder.Length;
        var needed = before + after + NumberRoom;
        if (_buffer.Length < needed)
            _buffer = new char[needed];

        var span = _buffer.AsSpan();
        // A format without a placeholder shows as it is; one with several and a large negative number (longer
        // than the buffer) are rare enough to take the string path.
        var plain = format is not null
            && (at < 0 || format.IndexOf(Placeholder, at + Placeholder.Length, StringComparison.Ordinal) >= 0);
        if (plain || !ScientificNotationExtension.TryFormatScn(value, span[before..(needed - after)], out var written))
        {
            var number = value.ToScnString();
            Text.Value = format is null ? number : format.Replace(Placeholder, number, StringComparison.Ordinal);
            return;
        }

        if (at >= 0)
        {
            format.AsSpan(0, at).CopyTo(span);
            format.AsSpan(at + Placeholder.Length).CopyTo(span[(before + written)..]);
        }
        Text.SetChars(span[..(before + written + after)]);
    }
}
