using System.Globalization;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Localization;

/// <summary>
/// Shows the text of one key used as a format ({0}, {1}, {2}) with the last arguments given; refreshed on every
/// language change. Arguments given before the key is known are kept and used once it is.
/// </summary>
public sealed class FormattedLocalizationTmp : LocalizationTextBase
{
    private string[]? _values;

    public FormattedLocalizationTmp(string? key = null, Text? text = null)
        : base(key, text)
    {
    }

    public void SetValue(string a) => Show([a]);

    public void SetValue(string a, string b) => Show([a, b]);

    public void SetValue(string a, string b, string c) => Show([a, b, c]);

    private protected override string Compose(string? text) =>
        _values is null ? text ?? string.Empty : Format(text ?? string.Empty, _values);

    private void Show(string[] values)
    {
        _values = values;
        if (IsActiveAndEnabled && Target is { } target)
        {
            target.Value = Format(CurrentText ?? string.Empty, values);
        }
    }

    // A format text from content that does not fit its arguments shows unformatted rather than failing.
    private static string Format(string format, string[] values)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, values);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
