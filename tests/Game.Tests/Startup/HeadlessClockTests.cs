/*
 * Checks that MorningOf turns a launch time into 08:00 on the same calendar day in the given zone,
 * whether the launch came before or after that hour.
 */
using Runetap.Game.Autoplay;
using Xunit;

namespace Runetap.Game.Tests.Startup;

public class HeadlessClockTests
{
    [Theory]
    [InlineData("2026-12-24T00:10:00Z")]
    [InlineData("2026-12-24T17:50:00Z")]
    [InlineData("2026-12-24T23:59:00Z")]
    public void A_launch_at_any_hour_starts_the_same_morning(string launched)
    {
        var start = SimulatedTimeProvider.MorningOf(DateTimeOffset.Parse(launched), TimeZoneInfo.Utc);
        Assert.Equal(DateTimeOffset.Parse("2026-12-24T08:00:00Z"), start);
    }

    [Fact]
    public void The_morning_is_local_to_the_players_zone()
    {
        // A fixed offset of three hours makes 22:30 UTC into 01:30 on the 25th.
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(3), "east", "east");
        // 22:30 UTC is already the next day there.
        var start = SimulatedTimeProvider.MorningOf(DateTimeOffset.Parse("2026-12-24T22:30:00Z"), zone);
        // DateTimeOffset equality compares instants only, so the wall clock is checked separately.
        Assert.Equal(new DateTimeOffset(2026, 12, 25, 8, 0, 0, TimeSpan.FromHours(3)), start);
        Assert.Equal(new DateTime(2026, 12, 25, 8, 0, 0), TimeZoneInfo.ConvertTime(start, zone).DateTime);
    }
}
