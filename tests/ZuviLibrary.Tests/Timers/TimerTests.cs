/*
 * Drives Timer through a fake clock, so that a countdown of minutes is checked without waiting.
 * The constructor hands the clock over with Construct and then records Started, Stoped and Tick as
 * strings in one shared list, which lets a test check both which events came and in what order.
 * Time moves only through Advance, and the timer notices it only at the next CheckTime, which
 * plays the part of a frame.
 */
using Microsoft.Extensions.Time.Testing;
using Timer = ZuviLibrary.Timers.Timer;

namespace ZuviLibrary.Tests.Timers;

public sealed class TimerTests
{
    /// <summary>
    /// 00:30 UTC is half an hour before Berlin's clocks change, so the 40-minute countdown below
    /// spans the jump.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 29, 0, 30, 0, TimeSpan.Zero));
    private readonly List<string> _events = new();
    private readonly Timer _timer = new();

    public TimerTests()
    {
        _timer.Construct(_clock);
        _timer.Started += () => _events.Add("started");
        _timer.Stoped += () => _events.Add("stoped");
        _timer.Tick += left => _events.Add("tick " + left.TotalSeconds);
    }

    [Fact]
    public void Counts_down_then_stops_on_the_first_frame_past_the_end()
    {
        _timer.StartTimer(TimeSpan.FromSeconds(30));
        _clock.Advance(TimeSpan.FromSeconds(10));
        _timer.CheckTime();
        _clock.Advance(TimeSpan.FromSeconds(20));
        _timer.CheckTime();
        // At exactly 30 seconds the timer still ticks with 0 left; one millisecond more makes it
        // stop, and the further CheckTime adds no second event.
        _clock.Advance(TimeSpan.FromMilliseconds(1));
        _timer.CheckTime();
        _timer.CheckTime();

        Assert.Equal(["started", "tick 20", "tick 0", "stoped"], _events);
        Assert.False(_timer.IsActive);
    }

    [Fact]
    public void An_end_already_past_stops_on_the_next_frame_without_a_tick()
    {
        _timer.StartTimer(_clock.GetUtcNow().AddSeconds(-1));
        _timer.CheckTime();

        Assert.Equal(["started", "stoped"], _events);
    }

    [Fact]
    public void A_silent_stop_tells_nobody()
    {
        _timer.StartTimer(TimeSpan.FromSeconds(5));
        _timer.SilentStop();
        _clock.Advance(TimeSpan.FromSeconds(10));
        _timer.CheckTime();

        Assert.Equal(["started"], _events);
        Assert.False(_timer.IsActive);
    }

    [Fact]
    public void A_clock_change_of_the_time_zone_neither_ends_nor_lengthens_a_countdown()
    {
        // Europe switches to summer time at 01:00 UTC on this date; local clocks jump an hour ahead.
        _clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        _timer.StartTimer(TimeSpan.FromMinutes(40));

        _clock.Advance(TimeSpan.FromMinutes(39));
        _timer.CheckTime();
        Assert.True(_timer.IsActive);

        _clock.Advance(TimeSpan.FromMinutes(1.5));
        _timer.CheckTime();
        Assert.False(_timer.IsActive);
    }

    [Fact]
    public void Local_start_and_end_are_read_in_the_local_zone()
    {
        _clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        // Berlin is at UTC+2 by then, so 04:00 local is 02:00 UTC, 90 minutes after the clock's
        // 00:30.
        var endLocal = new DateTime(2026, 3, 29, 4, 0, 0, DateTimeKind.Local);

        _timer.StartTimer(endLocal);

        Assert.Equal(new DateTimeOffset(2026, 3, 29, 2, 0, 0, TimeSpan.Zero), _timer.EndInstant);
        Assert.Equal(new DateTime(2026, 3, 29, 4, 0, 0), _timer.EndTime);
        Assert.Equal(TimeSpan.FromMinutes(90), _timer.Remaining);
    }
}
