using ZuviLibrary.Localization;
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

    /// <summary>Keeps two decimal places below 100 (tap damage), where a whole number would hide small bonuses.</summary>
    public bool Decimals { get; set; }

    private ILocalization? _localization;
    private bool _listening;

    /// <summary>The numbers are written in the current language's style and rewritten when it changes.</summary>
    public void Construct(ILocalization localization) => _localization = localization;

    private char DecimalSeparator => _localization?.DecimalSeparator ?? '.';

    protected override void OnEnable()
    {
        if (_localization is not null && !_listening)
        {
            // For the display's life: the language is changed while the field is covered by the settings.
            _localization.OnChangeLanguage += OnChangeLanguage;
            _listening = true;
        }

        base.OnEnable();
    }

    protected override void OnDestroy()
    {
        if (_listening) _localization!.OnChangeLanguage -= OnChangeLanguage;
        _listening = false;
    }

    private void OnChangeLanguage(ILocalization localization) => Refresh();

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
        var room = span[before..(needed - after)];
        var fits = Decimals
            ? ScientificNotationExtension.TryFormatAmount(value, room, out var written, DecimalSeparator)
            : ScientificNotationExtension.TryFormatScn(value, room, out written, DecimalSeparator);
        if (plain || !fits)
        {
            var number = Decimals ? value.ToAmountString(DecimalSeparator) : value.ToScnString(DecimalSeparator);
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
