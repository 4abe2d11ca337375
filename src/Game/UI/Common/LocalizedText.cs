using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Common;

/// <summary>
/// A label whose text is a localisation key, optionally a "{0}" (and "{1}") format filled with a number or texts. It is
/// rebuilt when the key, the value or the language changes, never per frame. A hidden label only notes a language
/// change and rebuilds when it is shown again, so labels scrolling in and out of a list cost nothing.
/// </summary>
public sealed class LocalizedText : Component
{
    private ILocalization? _localization;
    private bool _listening;
    private bool _stale;
    private string? _key;
    private string? _stringArg;
    private string? _secondArg;
    private long _longArg;
    private ArgKind _arg;

    public required Text Text { get; init; }

    public string? Key => _key;

    /// <summary>The decimal separator of the current language, for numbers shown beside this label.</summary>
    public char DecimalSeparator => _localization?.DecimalSeparator ?? '.';

    public void Construct(ScreenResources resources) => _localization = resources.Localization;

    public void SetKey(string? key)
    {
        _key = key;
        Refresh();
    }

    /// <summary>Shows the key's text with "{0}" replaced by <paramref name="value"/>.</summary>
    public void SetValue(long value)
    {
        _arg = ArgKind.Long;
        _longArg = value;
        Refresh();
    }

    /// <summary>Shows the key's text with "{0}" replaced by a number written with '.', shown in the language's style.</summary>
    public void SetValue(string value) => SetValues(value);

    /// <summary>Fills "{0}" (and "{1}") of the key's text with numbers written with '.', shown in the language's style.</summary>
    public void SetValues(string first, string? second = null)
    {
        _arg = ArgKind.String;
        _stringArg = first;
        _secondArg = second;
        Refresh();
    }

    protected override void OnEnable()
    {
        if (_localization is not null && !_listening)
        {
            // Listening lasts the label's life: subscribing at every show would allocate while a list scrolls.
            _localization.OnChangeLanguage += OnChangeLanguage;
            _listening = true;
            _stale = true;
        }

        if (_stale) Refresh();
    }

    protected override void OnDestroy()
    {
        if (_listening) _localization!.OnChangeLanguage -= OnChangeLanguage;
        _listening = false;
    }

    private void OnChangeLanguage(ILocalization localization)
    {
        if (IsActiveAndEnabled) Refresh();
        else _stale = true;
    }

    private void Refresh()
    {
        _stale = false;
        if (Text is null || _key is null) return;
        string format = _localization?.GetValue(_key) ?? _key;
        switch (_arg)
        {
            case ArgKind.Long:
                Text.SetFormat(format, _longArg);
                break;
            case ArgKind.String:
                format = format.Replace("{0}", NumberText.InLanguage(_stringArg, _localization), StringComparison.Ordinal);
                if (_secondArg is not null) format = format.Replace("{1}", NumberText.InLanguage(_secondArg, _localization), StringComparison.Ordinal);
                Text.Value = format;
                break;
            default:
                Text.Value = format;
                break;
        }
    }

    private enum ArgKind { None, Long, String }
}
