using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>
/// One language of the language window. Pressing it switches the game's texts to that language (when it is not
/// already the current one), which relabels every visible text at once, then reports the choice.
/// </summary>
public sealed class LanguageItem : Component
{
    private Localization? _localization;
    private bool _listening;

    public SystemLanguage Language { get; set; }
    public required Button Button { get; init; }

    /// <summary>On while this is the current language.</summary>
    public required Switch Current { get; init; }

    public event Action<LanguageItem>? Selected;

    public void Construct(ScreenResources resources) => _localization = resources.Localization as Localization;

    public void Select()
    {
        if (_localization is not null && _localization.Language != Language) _localization.SetLanguage(Language);
        Selected?.Invoke(this);
    }

    protected override void OnEnable()
    {
        if (!_listening)
        {
            _listening = true;
            Button.Clicked += Select;
            if (_localization is not null) _localization.OnChangeLanguage += OnChangeLanguage;
        }

        ShowCurrent();
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        Button.Clicked -= Select;
        if (_localization is not null) _localization.OnChangeLanguage -= OnChangeLanguage;
    }

    private void OnChangeLanguage(ILocalization localization) => ShowCurrent();

    private void ShowCurrent() => Current.TrySetState(_localization?.Language == Language);
}
