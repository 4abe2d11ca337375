using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Localization;

/// <summary>
/// Shows the text of one key used as a format ({0}, {1}, {2}) with the last arguments given; refreshed on every
/// language change. Arguments given before the key is known are kept and used once it is.
/// </summary>
public sealed class FormattedLocalizationTmp : Component
{
    private ILocalization? _localization;
    private string? _keyLocalization;
    private Text? _tmp;
    private string? _text;
    private string[]? _values;

    public FormattedLocalizationTmp(string? key = null, Text? text = null)
    {
        _keyLocalization = key;
        _tmp = text;
    }

    /// <summary>Follows this instance instead of the process-wide one (tests, tools).</summary>
    public void Use(ILocalization localization)
    {
        Attach(localization);
        Refresh();
    }

    public void SetKey(string key)
    {
        _keyLocalization = key;
        Refresh();
    }

    public void SetValue(string a) => Show([a]);

    public void SetValue(string a, string b) => Show([a, b]);

    public void SetValue(string a, string b, string c) => Show([a, b, c]);

    protected override void OnEnable()
    {
        if (_localization is null && Localization.Instance is { } instance)
        {
            Attach(instance);
        }

        Refresh();
    }

    protected override void OnDestroy()
    {
        if (_localization is not null)
        {
            _localization.OnChangeLanguage -= OnChangeLanguage;
        }
    }

    private void Attach(ILocalization localization)
    {
        if (_localization is not null)
        {
            _localization.OnChangeLanguage -= OnChangeLanguage;
        }

        _localization = localization;
        _localization.OnChangeLanguage += OnChangeLanguage;
    }

    private void OnChangeLanguage(ILocalization localization) => Refresh();

    private void Show(string[] values)
    {
        _values = values;
        if (!IsActiveAndEnabled)
        {
            return;
        }

        _tmp ??= Node.GetComponent<Text>();
        if (_tmp is not null)
        {
            _tmp.Value = Format(_text ?? string.Empty, values);
        }
    }

    private void Refresh()
    {
        if (_localization is null || !IsActiveAndEnabled)
        {
            return;
        }

        _text = _localization.GetValue(_keyLocalization);
        _tmp ??= Node.GetComponent<Text>();
        if (_tmp is not null)
        {
            _tmp.Value = _values is null ? _text ?? string.Empty : Format(_text ?? string.Empty, _values);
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
