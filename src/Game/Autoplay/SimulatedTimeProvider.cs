namespace Runetap.Game.Autoplay;

/// <summary>
/// A wall clock that moves only when told: a headless built-in player advances it by each frame's length,
/// so minutes of play pass in seconds while every countdown still sees the time it expects.
/// </summary>
public sealed class SimulatedTimeProvider : TimeProvider
{
    private readonly TimeZoneInfo _zone;
    private DateTimeOffset _now;

    public SimulatedTimeProvider(DateTimeOffset start, TimeZoneInfo? zone = null)
    {
        _now = start.ToUniversalTime();
        _zone = zone ?? TimeZoneInfo.Local;
    }

    // The built-in player's day starts at this local hour, whenever it is launched.
    public const int StartHour = 8;

    /// <summary>
    /// Where a headless game's clock starts: this morning's <see cref="StartHour"/>, local time. Starting from the
    /// launch moment itself would move every day change (calendar gems, daily chest) to another game minute with each
    /// launch, and runs with the same seed would part ways there.
    /// </summary>
    public static DateTimeOffset MorningOf(DateTimeOffset now, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTime(now, zone);
        var morning = local.Date.AddHours(StartHour);
        return new DateTimeOffset(morning, zone.GetUtcOffset(morning));
    }

    public override TimeZoneInfo LocalTimeZone => _zone;

    public override DateTimeOffset GetUtcNow() => _now;

    // Timestamps move with the simulated clock too, so the play clock and every stopwatch on it see simulated time.
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _now.UtcTicks;

    public void Advance(TimeSpan span)
    {
        if (span > TimeSpan.Zero)
        {
            _now += span;
        }
    }
}
