/*
 * Plays the shop inside a running game scene: the tests press nodes by name, settle the scene,
 * then compare currencies, window states and claim counters in GameInfo. Time comes from a clock
 * the tests move by hand, so waits of hours cost nothing and limits can be checked to the minute.
 * Several tests take the same reward twice, because a second press must not grant again. The last
 * test starts the game twice on one folder and one clock to check what a returning player sees.
 */
using Runetap.Game.Shop;
using Runetap.Game.Tests.Skills;
using Runetap.Model.Currency;
using Runetap.Model.Data.Enums;

namespace Runetap.Game.Tests.Shop;

[Collection(ScreenCollection.Name)]
public sealed class ShopSceneTests
{
    /// <summary>
    /// Scene.Shop may be null by its type; a scene without a shop fails at the first use of this
    /// result.
    /// </summary>
    private static ShopView Shop(GameSceneFixture f) => f.Scene.Shop!;

    [Fact]
    public void A_daily_offer_taken_in_the_shop_grants_once_and_leaves_the_shop()
    {
        using var f = new GameSceneFixture();
        var offer = f.GameInfo.PromoOffers.DailyOffers[0];
        // The expected gain is summed from the offer's own gem lines, with other reward types
        // adding 0, so a change to the offer's content does not break the test.
        int gemLines = 0;
        foreach (var line in offer.Config.OfferData.Content)
            gemLines += line.Type == RewardType.Gems ? (int)line.Count : 0;
        int gems = f.GameInfo.Currency.Gems.Value;

        f.Click("Shop");
        f.Settle();
        Assert.True(Shop(f).Shop.IsOpen);
        f.Click("ShopTab2");
        f.Settle();
        f.Click("TakeOffer0");
        f.Settle();

        Assert.True(offer.IsPurchased);
        Assert.Equal(gems + gemLines, f.GameInfo.Currency.Gems.Value);
        Assert.True(Shop(f).Purchased.IsOpen);
        // The item is only switched off, not removed: Find still returns it, which lets the test
        // call Take on it again below.
        Assert.False(f.Find("Promo0").ActiveSelf);

        // A second press (the item's take called again, or the offer window) grants nothing more.
        f.Find("Promo0").GetComponent<PromoOfferShopItem>()!.Take();
        Shop(f).Offer.Open(offer);
        Shop(f).Offer.Take();
        Assert.Equal(gems + gemLines, f.GameInfo.Currency.Gems.Value);
    }

    [Fact]
    public void A_gem_purchase_short_of_gems_opens_the_gem_pack_window_and_grants_nothing()
    {
        using var f = new GameSceneFixture();
        var gems = (IntCurrency)f.GameInfo.Currency.Gems;
        // The test relies on the chosen item costing more than 5 gems; a cheaper one would be
        // bought and leave the window closed.
        gems.Value = 5;
        double coins = f.GameInfo.Currency.Coins.Value;

        f.Click("Shop");
        f.Settle();
        f.Click("ShopTab4");
        f.Settle();
        f.Click("Set2Item1Buy");
        f.Settle();

        Assert.Equal(5, gems.Value);
        Assert.Equal(coins, f.GameInfo.Currency.Coins.Value);
        var packs = Shop(f).NotEnough;
        Assert.True(packs.IsOpen);
        Assert.Equal(RewardType.Gems, packs.Line!.Type);
        // Gem packs are sold through the store, which the desktop game does not have.
        Assert.False(f.Find("GemPackTake").GetComponent<Engine.Ui.Button>()!.Interactable);
    }

    [Fact]
    public void The_daily_chest_grants_once_for_a_free_press_in_the_ad_free_state()
    {
        using var f = new GameSceneFixture();
        // Calling OnPurchase directly sets the ad-free state without a store, so the press on
        // DailyChestAd can grant the reward with no ad to watch.
        f.GameInfo.PromoOffers.DisabledAds.OnPurchase();
        int gems = f.GameInfo.Currency.Gems.Value;

        Assert.True(f.Screen.Open(ShopView.DailyChestName));
        f.Settle();
        f.Click("DailyChestAd");
        f.Settle();
        int after = f.GameInfo.Currency.Gems.Value;
        Assert.True(after > gems);
        Assert.False(f.GameInfo.FreeDailyChest.IsAvailable);

        // The result of this second opening is not checked; what counts is that another press
        // leaves the gems unchanged.
        f.Screen.Open(ShopView.DailyChestName);
        f.Settle();
        f.Click("DailyChestAd");
        f.Settle();
        Assert.Equal(after, f.GameInfo.Currency.Gems.Value);
    }

    [Fact]
    public void The_calendar_claims_once_when_due_and_again_only_480_minutes_later()
    {
        using var f = new GameSceneFixture();
        f.Time.Advance(TimeSpan.FromMinutes(21));
        // Moving the clock runs no frame, so one step is needed before the button can be expected
        // to show.
        f.Step();
        Assert.True(f.Find("CalendarButton").ActiveSelf);
        int gems = f.GameInfo.Currency.Gems.Value;

        f.Click("CalendarButton");
        f.Settle();
        var calendar = Shop(f).Calendar;
        calendar.ReciveReward();
        // The second call comes at the same instant as the first and must be ignored, leaving the
        // count at 1.
        calendar.ReciveReward();

        Assert.Equal(1, f.GameInfo.FreeCalendar.DaysReceived);
        Assert.True(f.GameInfo.Currency.Gems.Value > gems);
        int afterFirst = f.GameInfo.Currency.Gems.Value;
        // 479 minutes after the claim is one short of the wait, so nothing is granted. Two more
        // make 481 and the second claim succeeds.
        f.Time.Advance(TimeSpan.FromMinutes(479));
        calendar.ReciveReward();
        Assert.Equal(afterFirst, f.GameInfo.Currency.Gems.Value);
        f.Time.Advance(TimeSpan.FromMinutes(2));
        calendar.ReciveReward();
        Assert.Equal(2, f.GameInfo.FreeCalendar.DaysReceived);
    }

    [Fact]
    public void After_the_last_day_the_calendar_offers_day_one_again_and_the_total_goes_on()
    {
        using var f = new GameSceneFixture();
        f.Screen.Open(ShopView.CalendarName);
        f.Settle();
        var calendar = Shop(f).Calendar;
        int days = Shop(f).Content.CalendarDays.Count;

        for (int day = 1; day <= days; day++)
        {
            // 481 minutes is one past the wait, so each pass makes exactly one claim.
            f.Time.Advance(TimeSpan.FromMinutes(481));
            calendar.ReciveReward();
        }

        // The last claim resets the round but not the total: with 14 days, DaysReceived goes from
        // 13 to 0 while TotalDaysReceived reaches 14. The claimed marks clear at the same moment,
        // not at the next claim.
        Assert.Equal(0, f.GameInfo.FreeCalendar.DaysReceived);
        Assert.Equal(days, f.GameInfo.FreeCalendar.TotalDaysReceived);
        Assert.All(calendar.ClaimedMarks, static mark => Assert.False(mark.ActiveSelf));
        f.Time.Advance(TimeSpan.FromMinutes(481));
        calendar.ReciveReward();
        Assert.Equal(1, f.GameInfo.FreeCalendar.DaysReceived);
        Assert.True(calendar.ClaimedMarks[0].ActiveSelf);
    }

    [Fact]
    public void Daily_offers_first_shown_after_local_midnight_hide_and_their_section_with_them()
    {
        using var f = new GameSceneFixture();
        var now = f.Time.GetLocalNow().DateTime;
        // Moves to one minute past the next local midnight; from 12:00 that is 12 hours and 1
        // minute. It must happen before the shop is opened, since the case is about offers first
        // shown after their day has ended.
        f.Time.Advance(now.Date.AddDays(1) - now + TimeSpan.FromMinutes(1));

        f.Click("Shop");
        f.Settle();
        f.Click("ShopTab2");
        f.Settle();

        Assert.False(f.Find("Promo0").ActiveSelf);
        Assert.False(f.Find("Promo1").ActiveSelf);
        Assert.False(f.Find("daily.offers").ActiveSelf);
        // The weekly offer's period runs on.
        Assert.True(f.Find("weekly.offers").ActiveSelf);
    }

    [Fact]
    public void The_first_start_of_a_new_day_shows_the_offline_window_then_the_offer_of_the_day()
    {
        // Both starts share this clock, so the second sees the time that passed. From noon, twenty
        // hours lead to 08:00 on the next day.
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        string folder;
        // KeepFolder leaves the saved game on disk when this fixture is disposed, and the block
        // ends before the second start opens the same folder.
        using (var first = new GameSceneFixture(time: time) { KeepFolder = true })
        {
            folder = first.Folder;
            for (int stage = 1; stage < 6; stage++) first.Level.MainLevel.Complete();
            first.Step();
            Assert.False(Shop(first).Offer.IsOpen);
        }

        time.Advance(TimeSpan.FromHours(20));
        using var f = new GameSceneFixture(folder: folder, time: time);
        f.Settle();
        var offline = f.Scene.OfflineEarnings!.Window;
        Assert.True(offline.IsOpen);
        // The two windows must come one after the other: the offer stays closed until the offline
        // earnings are collected.
        Assert.False(Shop(f).Offer.IsOpen);

        f.Click("OfflineCollect");
        f.Settle();
        Assert.False(offline.IsOpen);
        Assert.True(Shop(f).Offer.IsOpen);
        // Compares references, so the window must show the very offer that was picked for the day,
        // not an equal one.
        Assert.Same(Shop(f).OfferOfTheDay.TempOffer, Shop(f).Offer.Offer);
    }
}
