using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>
/// The settings dialog. Its language button opens the language window, smaller than this one; this panel steps
/// aside meanwhile, so no edge or cross of it shows around the language window, and returns when that one closes.
/// </summary>
public sealed class SettingsWindow : Window
{
    private bool _listening;

    public Button LanguageButton { get; set; } = null!;
    public Window LanguageWindow { get; set; } = null!;

    /// <summary>What this dialog shows (faded out while the language window is up).</summary>
    public CanvasGroup? Group { get; set; }
    public Button? StatisticsButton { get; set; }
    public Window? StatisticsWindow { get; set; }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        LanguageButton.Clicked += OpenLanguage;
        LanguageWindow.Closed += OnLanguageClosed;
        if (StatisticsButton is not null) StatisticsButton.Clicked += OpenStatistics;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        LanguageButton.Clicked -= OpenLanguage;
        LanguageWindow.Closed -= OnLanguageClosed;
        if (StatisticsButton is not null) StatisticsButton.Clicked -= OpenStatistics;
    }

    private void OpenLanguage()
    {
        LanguageWindow.Open();
        if (Group is not null) Group.Alpha = 0f;
    }

    private void OnLanguageClosed(Window window)
    {
        if (Group is not null) Group.Alpha = 1f;
    }

    private void OpenStatistics() => StatisticsWindow?.Open();
}
