using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Common;

/// <summary>
/// A label showing a localisation key's text, optionally a format filled with one or two values. It is rebuilt
/// when the key, a value or the language changes, and when it is shown again; never per frame.
/// </summary>
public sealed class AbilityText : Component
{
    private ILocalization? _localization;
    private bool _listening;
    private string? _key;
    private string? _first;
    private string? _second;

    public required Text Text { get; init; }

    public string? Key => _key;

    /// <summary>The decimal separator of the current language, for numbers shown beside this label.</summary>
    public char DecimalSeparator => _localization?.DecimalSeparator ?? '.';

    public void Construct(ILocalization localization) => _localization = localization;

    public void SetKey(string? key)
    {
        _key = key;
        Refresh();
    }

    /// <summary>Fills "{0}" (and "{1}") of the key's text with numbers written with '.', shown in the language's style.</summary>
    public void SetValues(string first, string? second = null)
    {
        _first = first;
        _second = second;
        Refresh();
    }

    protected override void OnEnable()
    {
        if (_localization is not null && !_listening)
        {
            _localization.OnChangeLanguage += OnChangeLanguage;
            _listening = true;
        }

        Refresh();
    }

    protected override void OnDisable()
    {
        if (_listening) _localization!.OnChangeLanguage -= OnChangeLanguage;
        _listening = false;
    }

    private void OnChangeLanguage(ILocalization localization) => Refresh();

    private void Refresh()
    {
        if (Text is null || _key is null || !IsActiveAndEnabled) return;
        string format = _localization?.GetValue(_key) ?? _key;
        if (_first is not null) format = format.Replace("{0}", NumberText.InLanguage(_first, _localization), StringComparison.Ordinal);
        if (_second is not null) format = format.Replace("{1}", NumberText.InLanguage(_second, _localization), StringComparison.Ordinal);
        Text.Value = format;
    }
}
