namespace Runetap.Model.Common;

/// <summary>
/// The clock countdowns run on while the game runs: the wall clock read once, at start (and again after a pause),
/// then moved on by the monotonic clock. Setting the system clock back or forward during play therefore neither
/// stretches nor cuts a countdown; across a restart or a pause the wall clock counts, as saved instants need.
/// </summary>
public sealed class PlayClock : TimeProvider
{
    private readonly TimeProvider _wall;
    private DateTimeOffset _anchorUtc;
    private long _anchorStamp;

    public PlayClock(TimeProvider wall)
    {
        _wall = wall;
        Resync();
    }

    public override TimeZoneInfo LocalTimeZone => _wall.LocalTimeZone;

    public override long TimestampFrequency => _wall.TimestampFrequency;

    public override long GetTimestamp() => _wall.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => _anchorUtc + _wall.GetElapsedTime(_anchorStamp);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        _wall.CreateTimer(callback, state, dueTime, period);

    /// <summary>Takes the wall clock again; called when the game comes back from a pause.</summary>
    public void Resync()
    {
        _anchorUtc = _wall.GetUtcNow();
        _anchorStamp = _wall.GetTimestamp();
    }
}
