/*
 * Tests how Session decides whether a start is the first of the day: it compares the clock's local
 * date with the day in the saved record. Restarts are played by passing GetData() of one session
 * to the next while the same clock moves on. The test zone is UTC+3, so local days change at 21:00
 * UTC.
 */
using Runetap.Model.Data;
using Runetap.Model.Tests.Support;
using ModelSession = Runetap.Model.GameInfo.Session;

namespace Runetap.Model.Tests.GameInfo;

public sealed class SessionTests
{
    [Fact]
    public void New_game_is_the_first_start_of_today()
    {
        // 22:30 UTC is already the next day in the test zone (UTC+3).
        var clock = TestClock.At(2026, 12, 22, 22, 30);

        var session = new ModelSession(new SessionSavedData(), clock);

        Assert.True(session.IsFirstForCurrentDay);
        Assert.False(session.IsCurrentSession);
        Assert.Equal(new DateTime(2026, 12, 23), session.LastDay);
    }

    [Fact]
    public void Second_start_on_the_same_day_is_not_first_and_a_start_on_a_later_day_is()
    {
        var clock = TestClock.At(2026, 12, 22, 8);
        var saved = new ModelSession(new SessionSavedData(), clock).GetData();
        // The new session was itself the first of its day, but the record it hands on says false.
        Assert.False(saved.IsFirstForCurrentDay);

        // 08:00 UTC is 11:00 local; 12.9 hours later it is 23:54 on the same day, and a further
        // 0.2 hours give 00:06 on the 23rd.
        clock.Advance(TimeSpan.FromHours(12.9));
        var sameDay = new ModelSession(saved, clock);
        Assert.False(sameDay.IsFirstForCurrentDay);
        Assert.Equal(saved.LastDay, sameDay.GetData().LastDay);

        clock.Advance(TimeSpan.FromHours(0.2));
        var nextDay = new ModelSession(sameDay.GetData(), clock);
        Assert.True(nextDay.IsFirstForCurrentDay);
        Assert.Equal(new DateTime(2026, 12, 23), nextDay.LastDay);
    }

    [Fact]
    public void Saved_day_is_local_midnight_as_a_file_time()
    {
        var clock = TestClock.At(2026, 12, 22, 8);

        var saved = new ModelSession(new SessionSavedData(), clock).GetData();

        Assert.Equal(new DateTimeOffset(2026, 12, 22, 0, 0, 0, TimeSpan.FromHours(3)).ToFileTime(), saved.LastDay);
    }

    /// <summary>
    /// Neither value is a valid file time, and .NET's conversion throws on both, so they must be
    /// caught before or during it.
    /// </summary>
    [Theory]
    [InlineData(-5L)]
    [InlineData(long.MaxValue)]
    public void Damaged_day_counts_as_long_ago(long lastDay)
    {
        var session = new ModelSession(new SessionSavedData { LastDay = lastDay }, TestClock.At(2026, 12, 22));

        Assert.True(session.IsFirstForCurrentDay);
        Assert.Equal(new DateTime(2026, 12, 22), session.LastDay);
    }

    [Fact]
    public void Reset_flag_is_carried_as_saved()
    {
        var session = new ModelSession(new SessionSavedData { IsCurrentSession = true }, TestClock.At(2026, 12, 22));

        Assert.True(session.IsCurrentSession);
        Assert.True(session.GetData().IsCurrentSession);
    }
}
