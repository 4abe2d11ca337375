using Runetap.Model.Common;

namespace Runetap.Model.Tests.Common;

public sealed class PlayClockTests
{
    private static readonly DateTimeOffset Saved = new(2026, 12, 22, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A wall clock that can be set, beside a monotonic one that only time moves.</summary>
    private sealed class WallClock(DateTimeOffset now) : TimeProvider
    {
        private long _stamp;

        public DateTimeOffset Now { get; set; } = now;

        public void Pass(TimeSpan span)
        {
            Now += span;
            _stamp += span.Ticks;
        }

        public override DateTimeOffset GetUtcNow() => Now;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _stamp;
    }

    [Theory]
    [InlineData(5, false, 0, 5)] // an ordinary start: the wall clock counts
    [InlineData(-5, false, 0, 0)] // the clock went back: the game goes on from its latest moment
    [InlineData(30, true, 0, 0)] // a scripted game goes on from its save whatever the day
    [InlineData(-30, true, 3, 3)] // ... and plays the absence it is given
    public void A_load_goes_on_from_the_later_of_the_wall_clock_and_the_save(int wallHours, bool goesOnFromSave, int awayHours, int expectedHours)
    {
        var wall = new WallClock(Saved.AddHours(wallHours));
        var clock = new PlayClock(wall) { GoesOnFromSave = goesOnFromSave, AwayAtStart = TimeSpan.FromHours(awayHours) };

        clock.GoOnFrom(Saved);

        Assert.Equal(Saved.AddHours(expectedHours), clock.GetUtcNow());
        // A reset's rebuild loads again within the run; the time goes on as it is.
        clock.GoOnFrom(Saved);
        Assert.Equal(Saved.AddHours(expectedHours), clock.GetUtcNow());
    }

    [Fact]
    public void A_return_takes_a_later_wall_clock_but_never_goes_back()
    {
        var wall = new WallClock(Saved);
        var clock = new PlayClock(wall);
        clock.GoOnFrom(null);

        wall.Now = Saved.AddHours(-2);
        clock.Resync();
        Assert.Equal(Saved, clock.GetUtcNow());

        wall.Pass(TimeSpan.FromMinutes(10));
        Assert.Equal(Saved.AddMinutes(10), clock.GetUtcNow());

        wall.Now = Saved.AddHours(1);
        clock.Resync();
        Assert.Equal(Saved.AddHours(1), clock.GetUtcNow());
    }
}
