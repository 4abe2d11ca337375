using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>
/// The list of languages; it closes as soon as one is chosen. It is opened from the settings window and, being a
/// window of its own, is the first the back key closes.
/// </summary>
public sealed class LanguageWindow : Window
{
    public List<LanguageItem> Items { get; } = [];

    protected override void OnEnable()
    {
        foreach (var item in Items) item.Selected += OnSelected;
    }

    protected override void OnDisable()
    {
        foreach (var item in Items) item.Selected -= OnSelected;
    }

    private void OnSelected(LanguageItem item) => Close();
}
