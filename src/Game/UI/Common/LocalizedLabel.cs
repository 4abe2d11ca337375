using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Common;

/// <summary>
/// A text shown from a localisation key, with an optional value for its "{0}". It refreshes when enabled and on
/// every language change while enabled, so switching the language relabels every visible text at once.
/// </summary>
public sealed class LocalizedLabel : Component
{
    private ILocalization? _localization;
    private string _key = string.Empty;
    private string? _argument;
    private long? _number;

    public Text Text { get; set; } = null!;

    public string Key
    {
        get => _key;
        set
        {
            _key = value;
            Refresh();
        }
    }

    public void Construct(ILocalization localization) => _localization = localization;

    /// <summary>Fills "{0}" with a text.</summary>
    public void SetArgument(string? argument)
    {
        _argument = argument;
        _number = null;
        Refresh();
    }

    /// <summary>Fills "{0}" with a whole number.</summary>
    public void SetNumber(long number)
    {
        _number = number;
        _argument = null;
        Refresh();
    }

    protected override void OnEnable()
    {
        if (_localization is not null) _localization.OnChangeLanguage += OnLanguage;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_localization is not null) _localization.OnChangeLanguage -= OnLanguage;
    }

    private void OnLanguage(ILocalization localization) => Refresh();

    private void Refresh()
    {
        if (Text is null || _localization is null || !IsActiveAndEnabled) return;
        string format = _localization.GetValue(_key) ?? _key;
        if (_number is { } n) Text.SetFormat(format, n);
        else Text.Value = _argument is null ? format : format.Replace("{0}", _argument, StringComparison.Ordinal);
    }
}
