/*
 * Loads the eight-hour calendar and the daily chest with a stored date ahead of the clock and
 * checks that neither makes the player wait longer than its own period.
 */
using Runetap.Model.Data;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Gear;

/// <summary>Dates a moved clock or a damaged save left further ahead than a countdown's own period.</summary>
public sealed class CountdownsAheadTests
{
    private static readonly DateTimeOffset Noon = new(2026, 12, 22, 12, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(365 * 24)]
    [InlineData(9)]
    public void The_calendar_waits_at_most_its_eight_hours_and_the_daily_chest_at_most_until_tomorrow(int hoursAhead)
    {
        var clock = new SettableClock(Noon);
        var ahead = Noon.AddHours(hoursAhead).ToFileTime();

        var calendar = new FreeCalendar(new FreeCalendarSavedData { DaysReceived = 2, DateNextRecive = ahead }, clock);
        var chest = new FreeDailyChest(new FreeDailyChestSavedData { Day = 3, DateRecived = ahead }, clock);

        Assert.Equal(TimeSpan.FromHours(8), calendar.UntilNext);
        Assert.False(chest.IsAvailable);
        // SettableClock takes UTC as local time, so twelve hours after noon is midnight and a new
        // day, although the stored date may still lie a year ahead.
        clock.Now = Noon.AddHours(12);
        Assert.True(chest.IsAvailable);
    }
}
