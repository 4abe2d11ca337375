using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>
/// Reports every achievement once, as "achievement_{id}": those the book caught up on when the scene was built
/// (an older save, a reset that crossed a threshold) at the start, and each one earned in play as it comes.
/// </summary>
public sealed class AchievementAnalytics : Component
{
    public const string EventPrefix = "achievement_";

    private AchievementBook _book = null!;
    private AnalyticsService _analytics = null!;
    private bool _listening;

    public void Construct(AchievementBook book, AnalyticsService analytics)
    {
        _book = book;
        _analytics = analytics;
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        _book.Earned += Report;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        _book.Earned -= Report;
    }

    protected override void Start()
    {
        foreach (var achievement in _book.CaughtUp) Report(achievement);
    }

    private void Report(Achievement achievement) =>
        _analytics.Track(EventPrefix + achievement.Id.ToString(CultureInfo.InvariantCulture));
}
