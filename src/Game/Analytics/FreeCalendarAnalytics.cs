/*
 * Turns each Received event of the calendar into three analytics events, listening only between
 * OnEnable and OnDisable.
 */
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>Reports each calendar reward: "free_calendar", then the day of the cycle, then the days ever claimed.</summary>
public sealed class FreeCalendarAnalytics : Component
{
    private FreeCalendar _calendar = null!;
    private AnalyticsService _analytics = null!;

    /// <summary>
    /// Must run before the component is enabled, since OnEnable subscribes through the calendar
    /// stored here.
    /// </summary>
    public void Construct(FreeCalendar calendar, AnalyticsService analytics)
    {
        _calendar = calendar;
        _analytics = analytics;
    }

    protected override void OnEnable() => _calendar.Received += OnReceived;

    protected override void OnDisable() => _calendar.Received -= OnReceived;

    /// <summary>
    /// Reads both counts when the event fires: 3 and 10 give "free_calendar_3" and
    /// "free_calendar_max_10".
    /// </summary>
    private void OnReceived()
    {
        _analytics.Track("free_calendar");
        _analytics.Track("free_calendar_" + _calendar.DaysReceived.ToString(CultureInfo.InvariantCulture));
        _analytics.Track("free_calendar_max_" + _calendar.TotalDaysReceived.ToString(CultureInfo.InvariantCulture));
    }
}
