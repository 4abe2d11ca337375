using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace ZuviLibrary.Timers;

/// <summary>
/// A countdown to an end moment of the wall clock, so it runs on while the game is closed.
/// Elapsed time is measured between UTC instants: a daylight-saving or time-zone change
/// neither ends a countdown early nor lengthens it. Local times are only for display.
/// </summary>
public sealed class Timer : Component
{
    private TimeProvider _timeProvider = TimeProvider.System;
    private DateTimeOffset _startUtc;
    private DateTimeOffset _endUtc;

    /// <summary>The timer was started.</summary>
    public event Action? Started;

    /// <summary>The timer ended or was stopped.</summary>
    public event Action? Stoped;

    /// <summary>Raised on every frame while the timer runs, with the remaining time.</summary>
    public event Action<TimeSpan>? Tick;

    public bool IsActive { get; private set; }

    /// <summary>When it was started, in the player's local time.</summary>
    public DateTime StartTime => TimeZoneInfo.ConvertTime(_startUtc, _timeProvider.LocalTimeZone).DateTime;

    /// <summary>When it ends, in the player's local time.</summary>
    public DateTime EndTime => TimeZoneInfo.ConvertTime(_endUtc, _timeProvider.LocalTimeZone).DateTime;

    public DateTimeOffset StartInstant => _startUtc;

    public DateTimeOffset EndInstant => _endUtc;

    /// <summary>Time left until the end (negative once it has passed).</summary>
    public TimeSpan Remaining => _endUtc - _timeProvider.GetUtcNow();

    public TimeSpan Duration => _endUtc - _startUtc;

    public void Construct(TimeProvider timeProvider) => _timeProvider = timeProvider;

    public void StartTimer(DateTimeOffset startTime, DateTimeOffset endTime)
    {
        _startUtc = startTime.ToUniversalTime();
        _endUtc = endTime.ToUniversalTime();
        IsActive = true;
        Started?.Invoke();
    }

    /// <summary>Starts from local (or UTC-kind) date-times, as saved records hold them.</summary>
    public void StartTimer(DateTime startTime, DateTime endTime) => StartTimer(ToInstant(startTime), ToInstant(endTime));

    public void StartTimer(DateTime endTime) => StartTimer(_timeProvider.GetUtcNow(), ToInstant(endTime));

    public void StartTimer(DateTimeOffset endTime) => StartTimer(_timeProvider.GetUtcNow(), endTime);

    public void StartTimer(TimeSpan timeSpan)
    {
        DateTimeOffset now = _timeProvider.GetUtcNow();
        StartTimer(now, now + timeSpan);
    }

    public void Stop()
    {
        IsActive = false;
        Stoped?.Invoke();
    }

    /// <summary>Stops without telling anyone.</summary>
    public void SilentStop() => IsActive = false;

    protected override void Update(FrameTime time) => CheckTime();

    /// <summary>The per-frame check: ends the countdown once now is past its end, else reports the time left.</summary>
    public void CheckTime()
    {
        if (!IsActive)
        {
            return;
        }

        DateTimeOffset now = _timeProvider.GetUtcNow();
        if (now > _endUtc)
        {
            IsActive = false;
            Stoped?.Invoke();
            return;
        }

        Tick?.Invoke(_endUtc - now);
    }

    private DateTimeOffset ToInstant(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
        {
            return new DateTimeOffset(time);
        }

        TimeZoneInfo zone = _timeProvider.LocalTimeZone;
        DateTime unspecified = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        if (zone.IsInvalidTime(unspecified))
        {
            // A local time skipped by a clock change: take the moment just after the gap.
            unspecified = unspecified.AddHours(1);
        }

        return new DateTimeOffset(unspecified, zone.GetUtcOffset(unspecified));
    }
}
