namespace Runetap.Model.Common;

/// <summary>
/// The game's own time. It is the wall clock, read at start and again after a pause, moved on in between by the
/// monotonic clock, so setting the system clock during play neither stretches nor cuts a countdown. It never goes
/// back: a start or a return whose wall clock lies before a moment the game has already seen goes on from that
/// moment, so no countdown restarts, no ended effect comes back and no hour is counted as time away twice.
/// </summary>
public sealed class PlayClock : TimeProvider
{
    private readonly TimeProvider _wall;
    private DateTimeOffset _anchorUtc;
    private long _anchorStamp;
    private bool _wentOn;

    public PlayClock(TimeProvider wall)
    {
        _wall = wall;
        _anchorUtc = wall.GetUtcNow();
        _anchorStamp = wall.GetTimestamp();
    }

    /// <summary>
    /// A scripted game (headless) goes on from the save's latest moment whatever the wall clock says, so the same
    /// folder plays the same game on any day.
    /// </summary>
    public bool GoesOnFromSave { get; init; }

    /// <summary>Time away added at load, for a scripted game that plays an absence.</summary>
    public TimeSpan AwayAtStart { get; init; }

    public override TimeZoneInfo LocalTimeZone => _wall.LocalTimeZone;

    public override long TimestampFrequency => _wall.TimestampFrequency;

    public override long GetTimestamp() => _wall.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => _anchorUtc + _wall.GetElapsedTime(_anchorStamp);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        _wall.CreateTimer(callback, state, dueTime, period);

    /// <summary>Takes the wall clock again (the game comes back from a pause), unless it went back.</summary>
    public void Resync()
    {
        var now = GetUtcNow();
        var wall = _wall.GetUtcNow();
        AnchorAt(wall > now ? wall : now);
    }

    /// <summary>
    /// The loaded save was last seen running at <paramref name="latest"/> (null for a new game): the game's time
    /// goes on from there when the wall clock is earlier, then <see cref="AwayAtStart"/> later. Only the first load
    /// of the run counts; a reset's rebuild goes on as it is.
    /// </summary>
    public void GoOnFrom(DateTimeOffset? latest)
    {
        if (_wentOn)
            return;
        _wentOn = true;
        var now = GetUtcNow();
        if (latest is { } seen && (GoesOnFromSave || seen > now))
            now = seen;
        AnchorAt(now + AwayAtStart);
    }

    private void AnchorAt(DateTimeOffset moment)
    {
        _anchorUtc = moment;
        _anchorStamp = _wall.GetTimestamp();
    }
}
