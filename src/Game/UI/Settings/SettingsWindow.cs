using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>The settings dialog. Its language button opens the language window.</summary>
public sealed class SettingsWindow : Window
{
    private bool _listening;

    public Button LanguageButton { get; set; } = null!;
    public Window LanguageWindow { get; set; } = null!;

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        LanguageButton.Clicked += OpenLanguage;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        LanguageButton.Clicked -= OpenLanguage;
    }

    private void OpenLanguage() => LanguageWindow.Open();
}
