using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Localization;

/// <summary>
/// Shows the text of one key on a text element and rebuilds it on every language change, never per frame. The kinds
/// differ only in how the key's text becomes what is shown.
/// </summary>
public abstract class LocalizationTextBase : Component
{
    private ILocalization? _localization;
    private string? _keyLocalization;
    private Text? _tmp;
    private string? _text;

    private protected LocalizationTextBase(string? key, Text? text)
    {
        _keyLocalization = key;
        _tmp = text;
    }

    public string? Key => _keyLocalization;

    /// <summary>The key's text in the current language, as last read.</summary>
    private protected string? CurrentText => _text;

    /// <summary>The text element shown on, found on the node the first time it is needed.</summary>
    private protected Text? Target => _tmp ??= Node.GetComponent<Text>();

    public void Construct(ILocalization localization)
    {
        _localization = localization;
        _localization.OnChangeLanguage += OnChangeLanguage;
    }

    public void SetKey(string key)
    {
        _keyLocalization = key;
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        if (_localization is not null)
        {
            _localization.OnChangeLanguage -= OnChangeLanguage;
        }
    }

    /// <summary>What is shown for the key's text <paramref name="text"/> (null when the key is unknown).</summary>
    private protected abstract string Compose(string? text);

    private void OnChangeLanguage(ILocalization localization) => Refresh();

    private void Refresh()
    {
        if (_localization is null || !IsActiveAndEnabled)
        {
            return;
        }

        _text = _localization.GetValue(_keyLocalization);
        if (Target is { } target)
        {
            target.Value = Compose(_text);
        }
    }
}
