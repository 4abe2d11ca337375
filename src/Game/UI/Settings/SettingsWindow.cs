using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>
/// The settings dialog. Its rows open dialogs of their own (language, statistics, the save's backups and import
/// question), most of them smaller than this one; this panel steps aside while any of them is up, so no edge or
/// cross of it shows around them, and returns when the last one closes.
/// </summary>
public sealed class SettingsWindow : Window
{
    private bool _listening;
    private readonly HashSet<Window> _covering = [];

    public required Button LanguageButton { get; init; }
    public required Window LanguageWindow { get; init; }

    /// <summary>The panel and its shadow (put away while a dialog of its rows is up); the dimmed backdrop stays.</summary>
    public required IReadOnlyList<Runetap.Engine.Nodes.Node> Panel { get; init; }
    public required Button StatisticsButton { get; init; }
    public required Window StatisticsWindow { get; init; }

    /// <summary>The dialogs its rows open besides the language window.</summary>
    public required IReadOnlyList<Window> OtherDialogs { get; init; }

    /// <summary>The row of the achievements page; that feature binds it with <see cref="AddPage"/>.</summary>
    public required Button AchievementsButton { get; init; }

    private readonly List<(Button Button, Window Page)> _pages = [];

    /// <summary>
    /// A page another feature built over this dialog: its row opens it, and this panel steps aside while it is up,
    /// as for the dialogs of its own rows.
    /// </summary>
    public void AddPage(Button row, Window page)
    {
        _pages.Add((row, page));
        if (_listening) Listen(row, page, true);
    }

    protected override void OnEnable()
    {
        _covering.Clear();
        ShowPanel(true);
        if (_listening) return;
        _listening = true;
        LanguageButton.Clicked += OpenLanguage;
        StatisticsButton.Clicked += OpenStatistics;
        foreach (var dialog in Dialogs())
        {
            dialog.Opened += OnDialogOpened;
            dialog.Closed += OnDialogClosed;
        }
        foreach (var (row, page) in _pages) Listen(row, page, true);
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        LanguageButton.Clicked -= OpenLanguage;
        StatisticsButton.Clicked -= OpenStatistics;
        foreach (var dialog in Dialogs())
        {
            dialog.Opened -= OnDialogOpened;
            dialog.Closed -= OnDialogClosed;
        }
        foreach (var (row, page) in _pages) Listen(row, page, false);
    }

    private void Listen(Button row, Window page, bool on)
    {
        if (on)
        {
            row.Clicked += page.Open;
            page.Opened += OnDialogOpened;
            page.Closed += OnDialogClosed;
        }
        else
        {
            row.Clicked -= page.Open;
            page.Opened -= OnDialogOpened;
            page.Closed -= OnDialogClosed;
        }
    }

    private IEnumerable<Window> Dialogs()
    {
        yield return LanguageWindow;
        yield return StatisticsWindow;
        foreach (var dialog in OtherDialogs) yield return dialog;
    }

    private void OpenLanguage() => LanguageWindow.Open();

    private void OpenStatistics() => StatisticsWindow.Open();

    private void OnDialogOpened(Window dialog)
    {
        // Only a dialog opened over this one hides it; opened by name on their own they leave it alone.
        if (!IsOpen) return;
        _covering.Add(dialog);
        ShowPanel(false);
    }

    private void OnDialogClosed(Window dialog)
    {
        if (!_covering.Remove(dialog) || _covering.Count > 0) return;
        ShowPanel(true);
    }

    private void ShowPanel(bool shown)
    {
        foreach (var node in Panel) node.SetActive(shown);
    }
}
