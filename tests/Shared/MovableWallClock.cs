using Microsoft.Extensions.Time.Testing;

namespace Runetap.Tests.Shared;

/// <summary>
/// A fake clock whose wall time can be set back or forward without the monotonic clock noticing, as happens when
/// the player changes the system clock during play. <see cref="FakeTimeProvider.Advance"/> moves both.
/// </summary>
public sealed class MovableWallClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan _moved;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _moved;

    // The fake's own timestamp reads the wall time; the monotonic one must not see the moves.
    public override long GetTimestamp() => base.GetUtcNow().UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void MoveWallClock(TimeSpan by) => _moved += by;
}
