/*
 * Writes a translated text chosen by a switch's state. Apply, called by the base class, picks the
 * key, and a language change looks the same key up again; both paths end in Refresh, which shares
 * the key and the localization as its state.
 */
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace ZuviLibrary.UI;

/// <summary>A localised text whose key depends on the state; it follows language changes too.</summary>
public sealed class TextSwitcher : Switcher
{
    private ILocalization? _localization;
    private string? _key;

    public required Text Text { get; init; }
    public string TextOn { get; set; } = string.Empty;
    public string TextOff { get; set; } = string.Empty;

    public void Construct(ILocalization localization)
    {
        _localization = localization;
        _localization.OnChangeLanguage += OnLanguageChanged;
    }

    protected override void OnDestroy()
    {
        // The override must still call the base, which takes Apply off the switch's StateChanged.
        base.OnDestroy();
        if (_localization is not null) _localization.OnChangeLanguage -= OnLanguageChanged;
        _localization = null;
    }

    protected override void Apply(bool isOn)
    {
        _key = isOn ? TextOn : TextOff;
        Refresh();
    }

    private void OnLanguageChanged(ILocalization localization) => Refresh();

    private void Refresh()
    {
        // Nothing is written until a key has been picked and a localization handed over; a null
        // lookup shows the key itself.
        if (_key is null || _localization is null) return;
        Text.Value = _localization.GetValue(_key) ?? _key;
    }
}
