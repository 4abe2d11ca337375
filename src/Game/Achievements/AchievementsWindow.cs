using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Distributors;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Achievements;

/// <summary>
/// The achievements page: how many are done and what their bonuses add up to, over a scrolling grid of every
/// achievement by group. Its texts are written when it opens, when one is earned and when the language changes,
/// and the progress figures twice a second while it is open; nothing runs while it is closed.
/// </summary>
public sealed class AchievementsWindow : Window
{
    public const double ProgressInterval = 0.5;

    private AchievementBook _book = null!;
    private AchievementBonusDistributor _bonuses = null!;
    private ScreenResources _resources = null!;
    private Waits _waits = null!;
    private TimeProvider _time = null!;
    private ScheduledWait _ticking;
    private bool _listening;

    public required Text Summary { get; init; }
    public required Text Bonus { get; init; }
    public required ScrollView Scroll { get; init; }
    public required IReadOnlyList<AchievementCell> Cells { get; init; }

    public void Construct(AchievementBook book, AchievementBonusDistributor bonuses, ScreenResources resources, Waits waits, TimeProvider time)
    {
        _book = book;
        _bonuses = bonuses;
        _resources = resources;
        _waits = waits;
        _time = time;
    }

    public override void Open()
    {
        Scroll.StopMovement();
        Refresh();
        base.Open();
    }

    protected override void OnEnable()
    {
        Refresh();
        if (!_ticking.IsRunning) _ticking = _waits.Every(ProgressInterval, RefreshWhileOpen, Node);
        if (_listening) return;
        _listening = true;
        _book.Earned += OnEarned;
        _resources.Localization.OnChangeLanguage += OnLanguage;
    }

    protected override void OnDisable()
    {
        _ticking.Stop();
        if (!_listening) return;
        _listening = false;
        _book.Earned -= OnEarned;
        _resources.Localization.OnChangeLanguage -= OnLanguage;
    }

    public void Refresh()
    {
        var localization = _resources.Localization;
        Summary.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, AchievementTexts.Text(localization, "achievements.summary", "{0} / {1}"), _book.EarnedCount, _book.All.Count);
        Bonus.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, AchievementTexts.Text(localization, "achievements.bonus", "{0} {1}"),
            AchievementTexts.Percent(_bonuses.TapPercent), AchievementTexts.Percent(_bonuses.PassivePercent));
        foreach (var cell in Cells) cell.Refresh(_book, _resources, _time);
    }

    private void RefreshWhileOpen()
    {
        if (IsActiveAndEnabled) Refresh();
    }

    private void OnEarned(Achievement achievement) => Refresh();

    private void OnLanguage(ILocalization localization)
    {
        foreach (var cell in Cells) cell.MarkStale();
        Refresh();
    }
}
