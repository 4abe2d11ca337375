using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Localization;

/// <summary>Shows the text of one key on a text element and refreshes it on every language change.</summary>
public sealed class LocalizationTmp : Component
{
    private ILocalization? _localization;
    private string? _keyLocalization;
    private Text? _tmp;

    public LocalizationTmp(string? key = null, Text? text = null)
    {
        _keyLocalization = key;
        _tmp = text;
    }

    public string? Key => _keyLocalization;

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

    private void Refresh()
    {
        if (_localization is null || !IsActiveAndEnabled)
        {
            return;
        }

        _tmp ??= Node.GetComponent<Text>();
        if (_tmp is not null)
        {
            _tmp.Value = _localization.GetValue(_keyLocalization) ?? string.Empty;
        }
    }
}
