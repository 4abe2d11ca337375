using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Settings;

/// <summary>A language button: switches the game's texts to its language (when not already current).</summary>
public sealed class LanguageItem : Component
{
    private ILocalization _localization = null!;

    public event Action? Selected;

    public SystemLanguage Language { get; set; }
    public Button Button { get; set; } = null!;

    public void Construct(ILocalization localization) => _localization = localization;

    public void Select()
    {
        if (_localization is Localization localization && localization.Language != Language) localization.SetLanguage(Language);
        Selected?.Invoke();
    }

    protected override void OnEnable() => Button.Clicked += Select;

    protected override void OnDisable() => Button.Clicked -= Select;
}
