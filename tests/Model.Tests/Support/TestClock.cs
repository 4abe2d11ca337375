using Microsoft.Extensions.Time.Testing;

namespace Runetap.Model.Tests.Support;

public static class TestClock
{
    /// <summary>A zone three hours ahead of UTC without daylight saving, so local and UTC days differ.</summary>
    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test+3", TimeSpan.FromHours(3), "Test+3", "Test+3");

    /// <summary>A fake clock at the given UTC moment, in <see cref="Zone"/>.</summary>
    public static FakeTimeProvider At(int year, int month, int day, int hour = 12, int minute = 0)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(year, month, day, hour, minute, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(Zone);
        return clock;
    }
}
