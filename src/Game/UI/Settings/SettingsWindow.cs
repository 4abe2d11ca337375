using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>The settings dialog. Its language button opens the language window.</summary>
public sealed class SettingsWindow : Window
{
    private bool _listening;

    public Button LanguageButton { get; set; } = null!;
    public Window LanguageWindow { get; set; } = null!;
    public Button? StatisticsButton { get; set; }
    public Window? StatisticsWindow { get; set; }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        LanguageButton.Clicked += OpenLanguage;
        if (StatisticsButton is not null) StatisticsButton.Clicked += OpenStatistics;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        LanguageButton.Clicked -= OpenLanguage;
        if (StatisticsButton is not null) StatisticsButton.Clicked -= OpenStatistics;
    }

    private void OpenLanguage() => LanguageWindow.Open();

    private void OpenStatistics() => StatisticsWindow?.Open();
}
