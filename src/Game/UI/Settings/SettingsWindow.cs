using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>The settings dialog; its language button opens the language window.</summary>
public sealed class SettingsWindow : Window
{
    public Button LanguageButton { get; set; } = null!;
    public LanguageWindow LanguageWindow { get; set; } = null!;

    protected override void OnEnable() => LanguageButton.Clicked += OpenLanguage;

    protected override void OnDisable() => LanguageButton.Clicked -= OpenLanguage;

    private void OpenLanguage() => LanguageWindow.WindowAnimation.Open();
}
