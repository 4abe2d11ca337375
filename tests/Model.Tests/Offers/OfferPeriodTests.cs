/*
 * Checks the pure date functions that give the local midnight at which a daily, weekly or monthly
 * offer ends.
 */
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Offers;

public sealed class OfferPeriodTests
{
    [Theory]
    // Sunday evening ends at the coming midnight; a Monday runs to the next Monday.
    [InlineData("2026-12-27 21:00", "2026-12-28")]
    [InlineData("2026-12-28 00:00", "2027-01-04")]
    [InlineData("2026-12-26 23:59", "2026-12-28")]
    public void A_week_runs_from_Monday_to_Sunday(string now, string end) =>
        Assert.Equal(DateTime.Parse(end), OfferPeriods.NextWeek(DateTime.Parse(now)));

    /// <summary>
    /// Two dates share a month when their ends match: 1 and 31 March both end on 1 April, while 31
    /// January ends on 1 February and 1 February on 1 March.
    /// </summary>
    [Theory]
    [InlineData("2027-01-31", "2027-02-01", true)]
    [InlineData("2027-03-01", "2027-03-31", false)]
    [InlineData("2026-12-31", "2027-01-01", true)]
    public void Months_change_on_the_first(string first, string second, bool differ) =>
        Assert.Equal(differ, OfferPeriods.NextMonth(DateTime.Parse(first)) != OfferPeriods.NextMonth(DateTime.Parse(second)));

    [Fact]
    public void A_day_ends_at_the_next_local_midnight() =>
        Assert.Equal(new DateTime(2026, 12, 25), OfferPeriods.NextDay(new DateTime(2026, 12, 24, 23, 59, 59)));
}
