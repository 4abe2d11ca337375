/*
 * Checks how daily, weekly and monthly promo offers are drawn, kept, bought and redrawn. Most
 * tests follow one path: Build makes the offers from saved data, some are bought, GetData takes a
 * save, the clock moves, and a second Build decides whether the saved offers still belong to the
 * current local period. Bought marks serve as the trace: they survive within a period and are gone
 * after a redraw. The pools come from OfferTestData, and seeded random sources keep draws
 * repeatable.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Offers;

public sealed class PromoOffersTests
{
    // The test zone is UTC+3: local times are set through UTC three hours earlier.
    private static FakeTimeProvider LocalClock(int year, int month, int day, int hour = 12, int minute = 0, int second = 0)
    {
        // The fake clock refuses to move backwards, so it starts in 2000 and is then moved forward
        // to the wanted moment. Local noon, for example, is set as 09:00 UTC.
        var clock = TestClock.At(2000, 1, 1);
        clock.SetUtcNow(new DateTimeOffset(year, month, day, hour, minute, second, TimeSpan.FromHours(3)).ToUniversalTime());
        return clock;
    }

    /// <summary>
    /// The seed matters only where something is drawn. Passing another seed to a second Build shows
    /// that equal offers come from the save and not from repeating the same draw.
    /// </summary>
    private static PromoOffers Build(PromoOffersSavedData saved, TimeProvider clock, int seed = 7) =>
        new(saved, OfferTestData.Pools(), clock, new SeededRandomSource(seed));

    private static int[] Ids(TempOfferCollection offers) => offers.Select(static offer => offer.Config.Id).ToArray();

    [Fact]
    public void A_new_game_draws_two_daily_one_weekly_one_monthly_sorted_and_unbought()
    {
        var offers = Build(new PromoOffersSavedData(), LocalClock(2026, 12, 24));

        Assert.Equal(2, offers.DailyOffers.Count);
        Assert.Single(offers.WeeklyOffers);
        Assert.Single(offers.MonthlyOffers);
        // Strictly less proves both the sorting and that the same bundle was not drawn twice.
        Assert.True(offers.DailyOffers[0].Config.Id < offers.DailyOffers[1].Config.Id);
        Assert.All(offers.DailyOffers, static offer => Assert.False(offer.IsPurchased));
        Assert.All(offers.DailyOffers, static offer => Assert.Equal("daily.offer", offer.Name));
    }

    [Fact]
    public void The_same_day_brings_back_the_offers_and_their_marks_and_local_midnight_redraws()
    {
        var clock = LocalClock(2026, 12, 24, 9);
        var first = Build(new PromoOffersSavedData(), clock);
        first.DailyOffers[1].OnBuy();
        var saved = first.GetData();

        // 23:59 is the last minute of the same local day, so ids and marks must come back; the
        // same save read one minute later must be redrawn.
        clock.SetUtcNow(new DateTimeOffset(2026, 12, 24, 23, 59, 0, TimeSpan.FromHours(3)).ToUniversalTime());
        var later = Build(saved, clock, seed: 99);
        Assert.Equal(Ids(first.DailyOffers), Ids(later.DailyOffers));
        Assert.True(later.DailyOffers[1].IsPurchased);

        clock.SetUtcNow(new DateTimeOffset(2026, 12, 25, 0, 0, 0, TimeSpan.FromHours(3)).ToUniversalTime());
        var nextDay = Build(saved, clock, seed: 99);
        Assert.All(nextDay.DailyOffers, static offer => Assert.False(offer.IsPurchased));
        Assert.Equal(new DateTime(2026, 12, 25), nextDay.DailyOffers.DateCreated);
    }

    [Theory]
    // Sunday then Monday: a new week. Monday then Sunday: the same one.
    [InlineData(2026, 12, 27, 2026, 12, 28, true)]
    [InlineData(2026, 12, 28, 2027, 1, 3, false)]
    public void The_weekly_offer_is_redrawn_on_Monday(int y1, int m1, int d1, int y2, int m2, int d2, bool redrawn)
    {
        var clock = LocalClock(y1, m1, d1, 20);
        var first = Build(new PromoOffersSavedData(), clock);
        // The pool has only two weekly bundles, so a redraw may pick the same id again. The bought
        // mark is therefore compared instead, since a fresh offer starts unbought.
        first.WeeklyOffers[0].OnBuy();
        var saved = first.GetData();

        clock.SetUtcNow(new DateTimeOffset(y2, m2, d2, 8, 0, 0, TimeSpan.FromHours(3)).ToUniversalTime());
        var later = Build(saved, clock);

        Assert.Equal(!redrawn, later.WeeklyOffers[0].IsPurchased);
    }

    [Theory]
    [InlineData(1, 31, 2, 1, true)]
    [InlineData(3, 1, 3, 31, false)]
    public void The_monthly_offer_is_redrawn_on_the_first(int m1, int d1, int m2, int d2, bool redrawn)
    {
        var clock = LocalClock(2027, m1, d1, 22);
        var first = Build(new PromoOffersSavedData(), clock);
        first.MonthlyOffers[0].OnBuy();
        var saved = first.GetData();

        // 01:00 local on 1 February is still 22:00 UTC on 31 January, so this case passes only if
        // the month is judged by local time.
        clock.SetUtcNow(new DateTimeOffset(2027, m2, d2, 1, 0, 0, TimeSpan.FromHours(3)).ToUniversalTime());
        var later = Build(saved, clock);

        Assert.Equal(!redrawn, later.MonthlyOffers[0].IsPurchased);
    }

    [Fact]
    public void Setting_the_clock_back_keeps_the_bought_marks()
    {
        var clock = LocalClock(2026, 12, 24, 10);
        var first = Build(new PromoOffersSavedData(), clock);
        foreach (var offer in first.DailyOffers)
            offer.OnBuy();
        var saved = first.GetData();

        // A separate clock is needed to stand four days earlier. A save dated in the future must
        // keep its offers, or setting the clock back would make bought bundles available again.
        var back = Build(saved, LocalClock(2026, 12, 20, 10), seed: 3);

        Assert.True(back.DailyOffers.AllPurchased());
    }

    [Fact]
    public void A_save_after_midnight_keeps_the_daily_offers_own_date()
    {
        var clock = LocalClock(2026, 12, 24, 23, 30);
        var offers = Build(new PromoOffersSavedData(), clock);
        offers.DailyOffers[0].OnBuy();
        clock.SetUtcNow(new DateTimeOffset(2026, 12, 25, 0, 30, 0, TimeSpan.FromHours(3)).ToUniversalTime());

        // The save is taken at 00:30 on the 25th from offers drawn on the 24th. It must carry
        // their own creation date, because stamping the current day would make yesterday's
        // purchases look like today's.
        var saved = offers.GetData();
        var restarted = Build(saved, clock);

        // Yesterday's offers are not relabelled as today's: today draws afresh.
        Assert.Equal(new DateTime(2026, 12, 24), FileTime.ToLocal(saved.DailyOffers.DateCreated, clock));
        Assert.False(restarted.DailyOffers.AllPurchased() || restarted.DailyOffers.Any(static offer => offer.IsPurchased));
    }

    [Fact]
    public void A_bought_offer_is_never_bought_twice()
    {
        var offer = Build(new PromoOffersSavedData(), LocalClock(2026, 12, 24)).DailyOffers[0];
        int received = 0;
        offer.Received += () => received++;

        // The first call returns true and raises Received; the second returns false and raises
        // nothing, so the reward cannot be paid twice.
        Assert.True(offer.OnBuy());
        Assert.False(offer.OnBuy());
        Assert.Equal(1, received);
    }

    [Fact]
    public void The_end_time_follows_the_clock_not_the_creation_date()
    {
        var clock = LocalClock(2026, 12, 24, 23, 59, 59);
        var offers = Build(new PromoOffersSavedData(), clock);

        // At 23:59:59 the daily offer has one second left until local midnight.
        Assert.Equal(TimeSpan.FromSeconds(1), offers.DailyOffers[0].GetEndTime() - clock.GetLocalNow().DateTime);
        // 27 December 2026 is a Sunday.
        clock.SetUtcNow(new DateTimeOffset(2026, 12, 27, 21, 0, 0, TimeSpan.FromHours(3)).ToUniversalTime());
        Assert.Equal(new DateTime(2026, 12, 28), offers.WeeklyOffers[0].GetEndTime());
    }

    [Fact]
    public void A_saved_id_gone_from_the_pool_is_redrawn_and_keeps_its_mark()
    {
        var clock = LocalClock(2026, 12, 24);
        // Id 1 exists in the daily pool but 404 does not. The missing one is replaced by a draw
        // from the pool, and its slot stays marked as bought, so a changed pool does not hand the
        // player a new purchase.
        var saved = new PromoOffersSavedData
        {
            DailyOffers = new DailyOfferSavedData
            {
                DateCreated = FileTime.FromLocal(new DateTime(2026, 12, 24), clock),
                Offers = [new TempOfferSavedData { Id = 1, IsPurchased = true }, new TempOfferSavedData { Id = 404, IsPurchased = true }],
            },
        };

        var offers = Build(saved, clock);

        Assert.Equal(2, offers.DailyOffers.Count);
        Assert.True(offers.DailyOffers.AllPurchased());
        Assert.Contains(1, Ids(offers.DailyOffers));
    }

    [Fact]
    public void The_offer_of_the_day_is_never_a_bought_one()
    {
        var offers = Build(new PromoOffersSavedData(), LocalClock(2026, 12, 24));
        offers.DailyOffers[0].OnBuy();

        // With one of two offers bought, only the other may be picked, whatever the seed. Once
        // both are bought there is nothing to pick and the result is null.
        for (int seed = 0; seed < 20; seed++)
            Assert.Same(offers.DailyOffers[1], DailyOfferPicker.Pick(offers.DailyOffers, new SeededRandomSource(seed)));

        offers.DailyOffers[1].OnBuy();
        Assert.Null(DailyOfferPicker.Pick(offers.DailyOffers, new SeededRandomSource(1)));
    }
}
