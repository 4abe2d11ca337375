using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace ZuviLibrary.UI;

/// <summary>A localised text whose key depends on the state; it follows language changes too.</summary>
public sealed class TextSwitcher : Switcher
{
    private ILocalization? _listened;
    private string? _key;

    public Text Text { get; set; } = null!;
    public string TextOn { get; set; } = string.Empty;
    public string TextOff { get; set; } = string.Empty;

    /// <summary>Where texts come from; the game's localisation unless set.</summary>
    public ILocalization? Localization { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_listened is not null) return;
        _listened = Localization ?? ZuviLibrary.Localization.Localization.Instance;
        if (_listened is not null) _listened.OnChangeLanguage += OnLanguageChanged;
        Refresh();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_listened is not null) _listened.OnChangeLanguage -= OnLanguageChanged;
        _listened = null;
    }

    protected override void Apply(bool isOn)
    {
        _key = isOn ? TextOn : TextOff;
        Refresh();
    }

    private void OnLanguageChanged(ILocalization localization) => Refresh();

    private void Refresh()
    {
        if (_key is null) return;
        var localization = _listened ?? Localization ?? ZuviLibrary.Localization.Localization.Instance;
        Text.Value = localization?.GetValue(_key) ?? _key;
    }
}
